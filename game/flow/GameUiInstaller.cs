/*
 * Binds GameUIManager to a factory that makes it, marked as eager.
 */
namespace Game.Flow;

public sealed class GameUiInstaller : Installer
{
    public override void Install(Container container) => container.Bind(() => new GameUIManager(), eager: true);
}
