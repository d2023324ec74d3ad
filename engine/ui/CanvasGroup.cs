namespace Tessella.Engine;

/// <summary>Fades, or takes the input away from, its object and everything under it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>While off, the controls under it do not react, though they still stop the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While off, the pointer passes through to whatever lies beneath.</summary>
    public bool BlocksPointer { get; set; } = true;
}
