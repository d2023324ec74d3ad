using UI.VictoryScreenAdditional;

namespace Tessella.Recipes;

/// <summary>A word of praise that springs up at a tilt and drifts upwards.</summary>
public static class PhraseTemplate
{
    /// <summary>The praise waits for the card to rise past its room, so that it never crosses the card on its way.</summary>
    const float Cue = VictoryScene.PraiseCue;

    public static SceneObject Build()
    {
        var phrase = Ui.Box("Phrase", 0, 0, Ui.Title("", 96).As(out Label words)).At(Anchor.BottomLeft);

        // A random play never draws the last clip.
        var animation = phrase.Animate(Spring("Left", words, 5), Spring("Right", words, -3), Spring("Level", words, 0));
        return phrase.With(new PhrasesText { _text = words, _animation = animation });
    }

    static Clip Spring(string name, Label words, float tilt) => new Clip(name)
        .Event(0, () => words.Outline = new Outline(DeepShadeOf(words.Color), 0.1f))
        .Scale(words.Rect, (Cue, 0), (Cue + 0.3f, 1, Ease.OutBack))
        .Turn(words.Rect, (Cue, -2 * tilt), (Cue + 0.4f, tilt, Ease.OutBack))
        .MoveY(words.Rect, (Cue, -40), (1.4f, 0, Ease.OutCubic));

    // Multiplying a colour by itself darkens it without greying it.
    static Color DeepShadeOf(Color color) => (color * color * color * new Color(0.5f, 0.5f, 0.5f)).WithAlpha(1);
}
