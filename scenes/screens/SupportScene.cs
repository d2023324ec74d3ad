/*
 * Builds the support dialog, with its contact, privacy policy and consent buttons, and connects it
 * to a SupportPanel. The panel is created before the dialog because the dialog's buttons take its
 * methods as their handlers. It is then given its show and hide animation and added to the screen
 * together with its canvas group.
 */
namespace Tessella.Recipes;

/// <summary>What the game keeps about its player, and the way to object to it.</summary>
public static class SupportScene
{
    const float ButtonWidth = 700;

    public static SceneObject[] Build()
    {
        // The panel's initialiser needs this button, while the button's handler needs the panel,
        // so OnClick is set afterwards.
        var contact = new ButtonController();
        var panel = new SupportPanel
        {
            _canvasGroup = new CanvasGroup { Alpha = 0 },
            _supportButton = Ui.IconButton("Contact", "support", contact).At(Anchor.TopLeft, x: -36, y: 48),
        };
        contact.OnClick = panel.Support;

        var dialog = Ui.Dialog("Support", 940, panel.Close,
            Ui.Disc("Badge", Palette.Cream, 200).At(Anchor.Top, y: -120).Holding(Ui.Icon("shield", 136, Palette.Teal)),
            Ui.Text("Your progress and play statistics stay on this device.", 46).Sized(ButtonWidth, 130).At(Anchor.Top, y: -346)
                .As(out Label note),
            Ui.TextButton("Privacy policy", "Privacy policy", panel.PrivacyPolicy, ButtonStyle.Blue, ButtonWidth)
                .At(Anchor.Bottom, y: 286),
            Ui.TextButton("Withdraw consent", "Withdraw consent", panel.WithdrawConsent, ButtonStyle.Gold, ButtonWidth)
                .At(Anchor.Bottom, y: 120).As(out Button withdraw),
            Ui.Text($"Tessella {App.Version}", 34, Palette.SoftInk).Sized(ButtonWidth, 50).At(Anchor.Bottom, y: 26),
            panel._supportButton);
        // Added beside the handler passed to TextButton, so a press also replaces the note's text
        // with a confirmation.
        withdraw.Clicked += () => note.Text = "Consent withdrawn. No more play statistics are recorded.";

        var screen = Ui.Layer("Support panel", Order.Dialog, Ui.Veil(), Ui.Safe(dialog));
        panel.m_showHide = screen.Tweening(Ui.SpringUp(dialog));
        // The canvas group added here is the one the panel holds, and it starts at alpha 0.
        return [screen.With(panel._canvasGroup, panel), BoardShield.Behind(screen)];
    }
}
