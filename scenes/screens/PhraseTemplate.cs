using UI.VictoryScreenAdditional;

namespace Tessella.Recipes;

/// <summary>A word of praise that springs up at a tilt and drifts upwards.</summary>
public static class PhraseTemplate
{
    /// <summary>The board's reveal has the stage to itself for this long.</summary>
    const float Cue = 0.4f;

    public static SceneObject Build()
    {
        var words = Ui.Title("", 96);
        var phrase = Ui.Box("Phrase", 0, 0, words).At(Anchor.BottomLeft);

        // A random play never draws the last clip.
        var animation = phrase.Animate(Spring("Left", words.Rect, 6), Spring("Right", words.Rect, -5), Spring("Level", words.Rect, 0));
        return phrase.With(new PhrasesText { _text = words.Get<Label>(), _animation = animation });
    }

    static Clip Spring(string name, UiRect words, float tilt) => new Clip(name)
        .Scale(words, (Cue, 0), (Cue + 0.3f, 1, Ease.OutBack))
        .Turn(words, (Cue, -2 * tilt), (Cue + 0.4f, tilt, Ease.OutBack))
        .MoveY(words, (Cue, -40), (2, 16, Ease.OutCubic));
}
