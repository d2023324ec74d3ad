namespace Korvane.Core.Effects.CollectEffect;

/// <summary>Flies pooled items from one object to another, each on an arc of its own.</summary>
public sealed class CollectController : Component
{
    int m_animCount;
    long m_startAnimCount;
    long m_objCount;
    Action<float>? m_onAnimProgress;
    CollectTypeFly m_currentTypeFly = CollectTypeFly.UiToUi;

    public required PoolCollectElements m_pool { get; init; }

    /// <param name="collectConfig">Without one, each item flies by its own.</param>
    /// <param name="onAnimProgress">Hears the share of flights that are over, or 0 for one that lost its source or target.</param>
    public void ResourceFlight(
        CollectTypeFly typeFly,
        SceneObject from,
        SceneObject to,
        long itemCount,
        CollectConfig? collectConfig = null,
        CollectItem.NewInfo? newInfo = null,
        Action<float>? onAnimProgress = null)
    {
        (m_onAnimProgress, m_objCount, m_currentTypeFly) = (onAnimProgress, itemCount, typeFly);
        var kind = m_currentTypeFly == CollectTypeFly.UiToUi ? CollectTypeItem.Ui : CollectTypeItem.World;
        var carrier = m_currentTypeFly == CollectTypeFly.WorldToUi ? Camera.Main?.Transform : null;
        for (var i = 0L; i < m_objCount; i++)
        {
            var item = m_pool.GetObjFromPool(kind, carrier);
            item.IsPlaying = true;
            item.SetInfo(typeFly, from, to, collectConfig, newInfo);

            // Flights still under way from an earlier call are part of the whole, or the share would fall below 0.
            m_startAnimCount = ++m_animCount;
            Run(Fly(item, kind));
        }
    }

    static string? LostEndOf(CollectItem item) => !item.m_to.Exists ? "endObject" : !item.m_from.Exists ? "fromObject" : null;

    IEnumerator<Wait> Fly(CollectItem item, CollectTypeItem kind)
    {
        yield return Wait.Seconds(item.m_delayStartTime);
        item.SetProgress(0);
        item.Object.Active = true;
        for (var elapsed = 0f; elapsed < item.m_delayTime && LostEndOf(item) is null; elapsed += Time.Delta)
        {
            item.SetProgress(elapsed / item.m_delayTime);
            yield return Wait.NextFrame;
        }

        Land(item, kind);
    }

    void Land(CollectItem item, CollectTypeItem kind)
    {
        var lostEnd = LostEndOf(item);
        if (lostEnd is null)
            item.SetProgress(1);
        else
            Log.Warning($" {lostEnd} Was destroyed in animation");

        m_pool.ReturnToPool(item, kind);
        m_animCount--;
        m_onAnimProgress?.Invoke(lostEnd is null ? 1 - (float)m_animCount / m_startAnimCount : 0);
    }
}
