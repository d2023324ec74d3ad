/*
 * Borrows a pooled text for each drawn phrase, places it and reveals the texts in turn. Play fills
 * _phraseText before the coroutine starts to walk it, and the loans go back when the component is
 * destroyed.
 */
using UI.Interfaces;

namespace UI.VictoryScreenAdditional;

/// <summary>Scatters words of praise above its zone, one after the other.</summary>
public sealed class PhrasesCreator : Component, IPlayable
{
    const float Interval = 0.25f;
    const float FadeDelay = 0.75f;
    const float FadeTime = 1;

    readonly List<PhrasesText> _phraseText = [];

    public required UiRect _spawnZone { get; init; }
    public float _offset { get; init; } = 300;
    public float _heightOffset { get; init; } = 150;

    public void Play(Action? onComplete = null)
    {
        foreach (var (row, phrase) in Preloader.GameCollections.Phrases.GetPhrases().Index())
            _phraseText.Add(Place(phrase, row));
        Run(ShowInTurn());
    }

    protected override void OnDestroyed()
    {
        _phraseText.ForEach(static text => text.Release());
        _phraseText.Clear();
    }

    PhrasesText Place(PhraseData phrase, int row)
    {
        var text = PhrasesPool.Instance.Pool.Get().Get<PhrasesText>();
        text.Init(phrase);

        var (rect, zone) = (text.Object.Rect, _spawnZone.Size);
        rect.SetParent(_spawnZone, keepWorldPlacement: false);
        rect.MakeFirstChild();
        // Each row sits _heightOffset above the last: with the defaults, row 1 is 150 higher than
        // row 0, and each is shifted sideways by up to 300.
        rect.AnchoredPosition = new Vector2(zone.X / 2 + Chance.Range(-_offset, _offset), zone.Y + row * _heightOffset);
        return text;
    }

    IEnumerator<Wait> ShowInTurn()
    {
        foreach (var text in _phraseText)
        {
            text.Show();
            text.Text.Color = text.Text.Color.WithAlpha(1);
            yield return Wait.Seconds(Interval);
            // The fade runs on while the loop continues: the first text shows at 0 seconds, starts
            // to fade at about 1 and is gone at about 2, while the second appears at about 0.25.
            text.Text.TweenAlpha(0, FadeTime).After(FadeDelay);
        }
    }
}
