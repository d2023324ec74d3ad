/*
 * Checks what a panel gets from its surroundings: the canvas camera and canvas group when it is
 * shown through the installed manager, and named parameters from the project container. Framed
 * opens the protected members to the tests. The first test starts an app whose first scene holds
 * the installer and the camera, then loads the panel's scene through the resolved manager.
 */
using Korvane.Core.Ui;

namespace Tessella.Tests;

public class UiPanelBaseTests
{
    [Fact]
    public void The_installed_manager_shows_a_panel_whose_canvas_sees_through_the_main_camera() => Fresh.Host(host =>
    {
        var (canvas, group) = (new Canvas(), new CanvasGroup());
        // The group sits on the visual and is not handed to the panel, which has to find it
        // itself.
        var panel = new Framed { m_dummy = new SceneObject("Visual", new UiRect()).With(group).Inactive() };
        App.Start(host, TestApp.Empty with
        {
            FirstScene = "Start",
            Scenes = new()
            {
                ["Start"] = () => [new SceneObject("Installer").With(new UiInstaller()), new SceneObject("Camera").With(new Camera())],
                ["Framed"] = () => [new SceneObject("Panel", UiRect.Stretched()).With(canvas, panel).Holding(panel.m_dummy)],
            },
        });
        var ui = Container.Project.Resolve<UiManager>();
        Assert.Same(ui, Container.Project.Resolve<UiManager>());

        ui.ShowUiPanel("Framed", false);
        host.StepUntil(() => ui.PanelName == "Framed");

        Assert.Same(Camera.Main, canvas.Camera);
        // Needed beside the check above, which two nulls would also pass.
        Assert.NotNull(canvas.Camera);
        Assert.Same(group, panel.Group);
        Assert.True(panel.m_dummy.IsLive);
    });

    [Fact]
    public void A_parameter_missing_from_the_container_is_an_error_and_the_default() => Fresh.App(_ =>
    {
        var panel = TestApp.Spawn(new Framed());
        Container.Project.BindInstance(typeof(string), "title", "Tessella");

        Assert.Equal("Tessella", panel.Param<string>("title"));
        Assert.Null(panel.Param<string>("subtitle"));
        // The key exists but holds a string, so asking for an int gives the default and an error,
        // just like a missing key.
        Assert.Equal(0, panel.Param<int>("title"));
        Logged.ExpectError("KorvaneLog Error  : No exist parameter in container with key subtitle");
        Logged.ExpectError("No exist parameter in container with key title");
    });

    sealed class Framed : UiPanelBase
    {
        public CanvasGroup? Group => m_canvasGroup;

        public T? Param<T>(string key) => GetParam<T>(key);
    }
}
