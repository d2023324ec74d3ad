namespace Tessella.Recipes;

/// <summary>The settings as a panel of their own. The toggles are in the main panel's menu, and this says so.</summary>
public static class SettingsScene
{
    public static SceneObject[] Build()
    {
        var panel = new SettingsPanel();
        var dialog = Ui.Dialog("Settings", 520, panel.Close,
            Ui.Icon("gear", 140, Palette.Teal).At(Anchor.Top, y: -120),
            Ui.Text("Sound, music and vibration are under the gear at the top of the screen.", 44)
                .Sized(740, 180).At(Anchor.Bottom, y: 56));
        var screen = Ui.Layer("Settings panel", Order.Dialog, Ui.Veil(), Ui.Safe(dialog)).Fading(out var group, alpha: 0);

        panel.m_showHide = screen.Tweening(Ui.SpringUp(dialog, group));
        return [screen.With(panel), BoardShield.Behind(screen)];
    }
}
