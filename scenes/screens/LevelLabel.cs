using UI.MainUI;

namespace Tessella.Recipes;

/// <summary>The level's number, in the same place on the main panel and on the victory screen.</summary>
static class LevelLabel
{
    public static SceneObject Build() => Ui.Title("", 88).Named("Level").Sized(640, 120).At(Anchor.Top, y: -74)
        .As(out Label text)
        .With(new LevelText { _text = text });
}
