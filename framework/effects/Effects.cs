using Korvane.Core.Ui;

namespace Korvane.Core.Effects;

/// <summary>Makes, reuses and parks the instances of every effect. Idle ones lie inactive under this object.</summary>
public sealed class Effects : Component
{
    // Each list runs from the least to the most recently played.
    readonly Dictionary<EffectProperty, List<EffectPlayer>> m_createdEffects = [];
    readonly Dictionary<EffectProperty, Template?> m_effectsTemplate = [];
    readonly List<EffectPlayer> m_activeEffects = [];

    public string m_effectsPath { get; init; } = "Prefabs/Effects/";
    public List<EffectProperty> m_effectsProperties { get; set; } = [];

    public List<EffectProperty> EffectsProperties
    {
        get => m_effectsProperties;
        set => m_effectsProperties = value;
    }

    public void CreateStaticEffects()
    {
        foreach (var property in m_effectsProperties.Where(property => property.IsStatic))
        {
            if (CreateStaticEffects(property) is { } instances)
                m_createdEffects[property] = instances;
        }
    }

    /// <summary>An instance that is free to play, with the list it belongs to; none, after a warning, if there can be none.</summary>
    public (EffectPlayer Instance, List<EffectPlayer> List)? GetEffectFromPool(string name)
    {
        if (FindProperty(name) is not { } property || GetOrLoadTemplate(property) is not { } template)
            return null;

        if (!m_createdEffects.TryGetValue(property, out var list))
            m_createdEffects[property] = list = [];

        if (list.Find(static instance => !instance.IsPlaying) is { } idle)
            return (idle, list);

        if (list is [var oldest, ..] && list.Count >= property.MaxCount)
        {
            oldest.Stop();
            return (oldest, list);
        }

        if (CreateEffect(property, template) is not { } made)
            return null;

        list.Add(made);
        return (made, list);
    }

    public void AddToPlay(List<EffectPlayer> list, EffectPlayer instance)
    {
        m_activeEffects.Add(instance);
        list.Remove(instance);
        list.Add(instance);
    }

    public void StopActiveEffects()
    {
        foreach (var instance in m_activeEffects.ToArray())
            instance.Stop();
    }

    protected override void OnUpdate() => WaitEndOfEffects();

    protected override void OnDestroyed()
    {
        foreach (var instance in m_createdEffects.Values.SelectMany(list => list))
            StopListeningTo(instance);
    }

    void WaitEndOfEffects()
    {
        // Asking first spares the copy in all the frames in which nothing has ended.
        if (m_activeEffects.Exists(static instance => !instance.IsPlaying))
            m_activeEffects.FindAll(static instance => !instance.IsPlaying).ForEach(static instance => instance.Stop());
    }

    EffectProperty? FindProperty(string name)
    {
        var found = m_createdEffects.Keys.Concat(m_effectsProperties).FirstOrDefault(property => property.EffectName == name);
        if (found is null)
            Logger.Warning($"There is no effect called \"{name}\".");
        return found;
    }

    Template? GetOrLoadTemplate(EffectProperty property) => m_effectsTemplate.TryGetValue(property, out var template)
        ? template
        : m_effectsTemplate[property] = LoadEffectTemplate(property);

    Template? LoadEffectTemplate(EffectProperty property)
    {
        var template = Resources.Find<Template>(m_effectsPath + property.EffectName);
        if (template is null)
            Log.Warning("Effect prefab not found");
        return template;
    }

    List<EffectPlayer>? CreateStaticEffects(EffectProperty property)
    {
        if (GetOrLoadTemplate(property) is not { } template)
            return null;

        List<EffectPlayer> instances = [];
        while (instances.Count < property.StaticCount)
        {
            if (CreateEffect(property, template) is not { } instance)
                return null;
            instances.Add(instance);
        }

        return instances;
    }

    /// <summary>A copy of the template; none, and the template forgotten after a warning, if it cannot play.</summary>
    EffectPlayer? CreateEffect(EffectProperty property, Template template)
    {
        var copy = template();
        if (copy.Find<EffectPlayer>() is not { } instance)
        {
            Logger.Warning($"The template of the effect \"{property.EffectName}\" has no {nameof(EffectPlayer)}.");
            m_effectsTemplate[property] = null;
            return null;
        }

        copy.Spawn(Transform).Inactive();
        instance.EndEffect += OnEffectEnded;
        instance.DestroyEffect += OnEffectDestroyed;
        return instance;
    }

    void OnEffectEnded(EffectPlayer instance)
    {
        instance.Object.Active = false;
        instance.Transform.SetParent(Transform, keepWorldPlacement: false);
        m_activeEffects.Remove(instance);
    }

    void OnEffectDestroyed(EffectPlayer instance)
    {
        StopListeningTo(instance);

        // One that was replayed before the sweep had parked it is listed twice.
        m_activeEffects.RemoveAll(active => active == instance);
        foreach (var list in m_createdEffects.Values)
            list.Remove(instance);
    }

    void StopListeningTo(EffectPlayer instance)
    {
        instance.EndEffect -= OnEffectEnded;
        instance.DestroyEffect -= OnEffectDestroyed;
    }
}
