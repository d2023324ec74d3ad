namespace Korvane.Core.Effects;

/// <summary>The front door of the effects library: plays effects by name.</summary>
public sealed class EffectManager : IInjected
{
    Effects m_effects = null!;

    public void Inject(Container container)
    {
        m_effects = container.Resolve<Effects>();
        Init();
    }

    public void Init() => m_effects.CreateStaticEffects();

    /// <summary>Position and rotation are local. An unknown name or a missing template gives a warning and no effect.</summary>
    public EffectPlayer? PlayEffect(string name, Transform? parent, Vector3 position, Quaternion rotation)
    {
        if (m_effects.GetEffectFromPool(name) is not var (instance, list))
            return null;

        instance.Play(parent, position, rotation);
        m_effects.AddToPlay(list, instance);
        return instance;
    }

    public void StopAllActiveEffects() => m_effects.StopActiveEffects();
}
