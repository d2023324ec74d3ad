namespace Tessella.Engine;

/// <summary>A clip player whose clips are states, addressed by a number worked out once from the name.</summary>
public sealed class StateAnimator(params Clip[] states) : ClipPlayer(states)
{
    static readonly List<string> Names = [];

    public static int StateId(string name)
    {
        if (!Names.Contains(name))
            Names.Add(name);
        return Names.IndexOf(name);
    }

    /// <summary>Enters the state; does nothing while the object is switched off.</summary>
    public void Play(int stateId)
    {
        if (Object.IsLive)
            Play(Names[stateId]);
    }
}
