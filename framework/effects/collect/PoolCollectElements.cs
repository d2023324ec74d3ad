namespace Korvane.Core.Effects.CollectEffect;

/// <summary>The flying items of both kinds.</summary>
public sealed class PoolCollectElements : Component
{
    public PoolCollectProtoInfo m_protoUiInfo { get; init; } = new();
    public PoolCollectProtoInfo m_protoWorldInfo { get; init; } = new();

    public void CreateStartElements()
    {
        m_protoUiInfo.Stock();
        m_protoWorldInfo.Stock();
    }

    /// <summary>An idle item if there is one; from a full pool, its first item, even in mid-flight.</summary>
    public CollectItem GetObjFromPool(CollectTypeItem typeItem, Transform? newParent = null)
    {
        var kind = InfoOf(typeItem);
        var item = kind.m_poolObj.Find(static item => !item.IsPlaying)
            ?? (kind.m_poolObj is [var first, ..] && kind.m_poolObj.Count >= kind.m_maxCount ? first : kind.Create());
        if (newParent is not null)
            item.Transform.SetParent(newParent);
        kind.m_outPool.Add(item);
        return item;
    }

    public void ReturnToPool(CollectItem item, CollectTypeItem typeItem)
    {
        var kind = InfoOf(typeItem);
        item.IsPlaying = false;
        item.Object.Active = false;
        item.Transform.SetParent(kind.m_parent, keepWorldPlacement: false);
        kind.m_outPool.Remove(item);
    }

    PoolCollectProtoInfo InfoOf(CollectTypeItem typeItem) => typeItem == CollectTypeItem.Ui ? m_protoUiInfo : m_protoWorldInfo;

    public sealed class PoolCollectProtoInfo
    {
        /// <summary>The template whose root carries a <see cref="CollectItem"/>.</summary>
        public Template? m_protoElement { get; init; }

        /// <summary>Holds the idle items.</summary>
        public Transform? m_parent { get; init; }
        public int m_maxCount { get; init; } = 30;
        public int m_startCount { get; init; } = 30;

        /// <summary>Every item, in the order they were made.</summary>
        public List<CollectItem> m_poolObj { get; } = [];

        /// <summary>The items that are handed out.</summary>
        public List<CollectItem> m_outPool { get; } = [];

        internal void Stock()
        {
            for (var i = 0; m_protoElement is not null && i < m_startCount; i++)
                Create();
        }

        internal CollectItem Create()
        {
            var template = m_protoElement ?? throw new InvalidOperationException("The pool has no template for this kind of item.");
            var item = template().Inactive().Spawn(m_parent).Get<CollectItem>();
            m_poolObj.Add(item);
            return item;
        }
    }
}
