namespace Korvane.Core.Effects;

/// <summary>The root of an effect's template: starts, stops and fades the effect, and knows whether it is over.</summary>
public abstract class EffectPlayer : Component
{
    const float SamePositionSquared = 9.9999994e-11f;
    const float SameRotationDot = 0.999999f;

    Routine? m_fadeRoutine;

    /// <summary>Raised by every stop.</summary>
    public event Action<EffectPlayer>? EndEffect;
    public event Action<EffectPlayer>? DestroyEffect;

    public virtual bool IsPlaying { get; protected set; }
    public virtual bool IsLooping => false;

    /// <summary>Finds the player's parts in its finished tree; for recipes.</summary>
    public virtual void Validate()
    {
    }

    /// <summary>Position and rotation are local. Without a parent the effect stays under the one it has.</summary>
    public virtual void Play(Transform? parent, Vector3 position, Quaternion rotation)
    {
        IsPlaying = true;
        if (parent is not null && parent != Transform.Parent)
            Transform.SetParent(parent, keepWorldPlacement: false);
        if (Vector3.DistanceSquared(Transform.LocalPosition, position) >= SamePositionSquared)
            Transform.LocalPosition = position;
        if (Quaternion.Dot(Transform.LocalRotation, rotation) <= SameRotationDot)
            Transform.LocalRotation = rotation;
        Object.Active = true;
    }

    public virtual void Stop()
    {
        TryToStopRoutine();
        EndEffect?.Invoke(this);
        IsPlaying = false;
    }

    public virtual void Fade()
    {
        TryToStopRoutine();
        if (Object.IsLive)
            m_fadeRoutine = Run(FadeRoutine());
        else
            Stop();
    }

    protected virtual IEnumerator<Wait> FadeRoutine()
    {
        yield return Wait.NextFrame;
    }

    /// <summary>The fade of an effect that dies away by itself.</summary>
    protected IEnumerator<Wait> StopWhenOver()
    {
        while (IsPlaying)
            yield return Wait.NextFrame;
        Stop();
    }

    protected void TryToStopRoutine()
    {
        m_fadeRoutine?.Stop();
        m_fadeRoutine = null;
    }

    protected override void OnDestroyed()
    {
        DestroyEffect?.Invoke(this);
        Stop();
    }
}
