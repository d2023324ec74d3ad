namespace Tessella.Engine;

/// <summary>The tweens that are playing. Those inside a sequence belong to it and are not listed here.</summary>
public static class Tweens
{
    /// <summary>While off, a tween that outlives its target is dropped with a warning; while on, silently.</summary>
    public static bool SafeMode { get; set; }

    internal static Roster<Tween> Running { get; } = new();

    public static List<Tween> Of(object target)
    {
        List<Tween> found = [];
        foreach (var tween in Running)
        {
            if (tween.Target == target)
                found.Add(tween);
        }

        return found;
    }

    public static void Kill(object target, bool complete = false)
    {
        foreach (var tween in Running)
        {
            if (tween.Target == target)
                tween.Kill(complete);
        }
    }

    public static void Rewind(object target) => Of(target).ForEach(tween => tween.Rewind());

    internal static void Advance()
    {
        foreach (var tween in Running)
        {
            if (tween.TargetIsGone)
                Drop(tween);
            else if (!Log.Guard(tween, static playing => playing.Advance(Time.Delta)))
                tween.Kill();
        }
    }

    static void Drop(Tween orphan)
    {
        if (!SafeMode)
            Log.Warning($"A tween outlived its {orphan.Target?.GetType().Name}.");
        orphan.Kill();
    }
}
