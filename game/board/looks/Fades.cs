namespace Game.Board;

/// <summary>
/// Fades that take over from the one before. The board's objects and materials are reused, and a fade left over from
/// one level must not reach into the next. A fade of no time sets its value at once.
/// </summary>
public static class Fades
{
    public static void FadeTo(this Material material, float alpha, float time)
    {
        Tweens.Kill(material);
        FinishIfInstant(material.TweenFloat(ShaderGlobal.Alfa, alpha, time));
    }

    public static void FadeTo(this ITinted tinted, float alpha, float time)
    {
        Tweens.Kill(tinted);
        FinishIfInstant(tinted.TweenAlpha(alpha, time));
    }

    /// <summary>Destroys a material that may be in the middle of a fade.</summary>
    public static void Discard(this Material material)
    {
        Tweens.Kill(material);
        material.Destroy();
    }

    static void FinishIfInstant(Tween fade)
    {
        if (fade.Duration == 0)
            fade.Kill(complete: true);
    }
}
