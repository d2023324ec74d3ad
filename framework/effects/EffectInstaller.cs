using Korvane.Core.Effects;

/// <summary>Binds the effects library. Its manager is made at once, so that static effects cost their time at start-up.</summary>
public sealed class EffectInstaller : Installer
{
    /// <summary>The template whose root carries <see cref="Effects"/>.</summary>
    public required Template effects { get; init; }

    public override void Install(Container container)
    {
        container.Bind(() => effects().Spawn().Get<Effects>());
        container.Bind(() => new EffectManager(), eager: true);
    }
}
