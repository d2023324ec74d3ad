namespace Tessella.Tests;

/// <summary>Cases in which root acts on another user's files; only root can make that user and act as it.</summary>
public sealed class AsRootTheoryAttribute : TheoryAttribute
{
    public AsRootTheoryAttribute()
    {
        if (!Environment.IsPrivilegedProcess)
            Skip = "Only root can make a second user and run the game on that user's folder.";
    }
}
