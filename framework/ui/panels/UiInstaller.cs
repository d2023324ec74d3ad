/*
 * Registers UiManager in the container through a factory marked eager.
 */
namespace Korvane.Core.Ui;

public sealed class UiInstaller : Installer
{
    public override void Install(Container container) => container.Bind(() => new UiManager(), eager: true);
}
