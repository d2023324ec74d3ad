namespace Korvane.Core.Effects;

/// <summary>One effect of the library, and how many instances of it there may be.</summary>
public sealed class EffectProperty(string effectName = "", int maxCount = 1)
{
    /// <summary>Also the last part of the template's resource path.</summary>
    public string m_effectName { get; init; } = effectName;

    /// <summary>Whether <see cref="m_staticCount"/> instances are made at start-up.</summary>
    public bool m_isStatic { get; init; }
    public int m_staticCount { get; init; }

    /// <summary>With this many instances busy, a request takes over the one started earliest.</summary>
    public int m_maxCount { get; init; } = maxCount;

    public string EffectName => m_effectName;
    public bool IsStatic => m_isStatic;
    public int StaticCount => m_staticCount;
    public int MaxCount => m_maxCount;
}
