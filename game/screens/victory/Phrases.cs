using Tools;

namespace Korvane.Core.Ui;

/// <summary>The words of praise for a solved level, and the colours and sizes they come in.</summary>
public sealed class Phrases : DataAsset
{
    public int _phrasesCount { get; init; } = 2;
    public List<string> _phrases { get; init; } = [];

    /// <summary>A phrase turns opaque when its turn comes, so a transparent colour hides it until then.</summary>
    public List<Color> _colors { get; init; } = [];
    public List<float> _fontSizes { get; init; } = [];

    /// <summary>Draws the phrases for one victory; no two share their words or their colour.</summary>
    public List<PhraseData> GetPhrases() =>
    [
        .. _phrases.GetRandomElements(_phrasesCount).Zip(
            _colors.GetRandomElements(_phrasesCount),
            (phrase, color) => new PhraseData(phrase, color, _fontSizes[Chance.Range(0, _fontSizes.Count)])),
    ];

    protected override void Check()
    {
        Require(_phrases.Count >= _phrasesCount, nameof(_phrases), $"It needs at least {_phrasesCount} phrases.");
        Require(_colors.Count >= _phrasesCount, nameof(_colors), $"It needs at least {_phrasesCount} colours.");
        Require(_fontSizes.Count > 0, nameof(_fontSizes), "It needs at least one size.");
    }
}
