namespace UI.VictoryScreenAdditional;

/// <summary>One word of praise, on loan from the pool.</summary>
public sealed class PhrasesText : Poolable
{
    public required Label _text { get; init; }
    public required UiAnimationComponent _animation { get; init; }

    public Label Text => _text;

    public void Init(PhraseData phraseData)
    {
        // The fade of its last showing may outlast that screen.
        Tweens.Kill(_text);
        (_text.Text, _text.Color, _text.Size) = phraseData;
    }

    public void Show() => _animation.PlayRandom();
}
