using UI.Interfaces;

namespace UI.VictoryScreenAdditional;

/// <summary>Scatters words of praise in its zone, one above the other, and shows them one after the other.</summary>
public sealed class PhrasesCreator : Component, IPlayable
{
    const float Interval = 0.25f;
    const float FadeDelay = 0.75f;
    const float FadeTime = 1;

    readonly List<PhrasesText> _phraseText = [];

    public required UiRect _spawnZone { get; init; }
    public float _offset { get; init; } = 300;
    public float _heightOffset { get; init; } = 150;

    /// <summary>The room kept round each phrase, for the way it springs up and turns, so that it meets nothing else.</summary>
    public float _clearance { get; init; }

    public void Play(Action? onComplete = null)
    {
        _phraseText.AddRange(Preloader.GameCollections.Phrases.GetPhrases().Select(Take));
        Stack();
        Run(ShowInTurn());
    }

    protected override void OnDestroyed()
    {
        _phraseText.ForEach(static text => text.Release());
        _phraseText.Clear();
    }

    PhrasesText Take(PhraseData phrase)
    {
        var text = PhrasesPool.Instance.Pool.Get().Get<PhrasesText>();
        text.Init(phrase);
        text.Object.Rect.SetParent(_spawnZone, keepWorldPlacement: false);
        text.Object.Rect.MakeFirstChild();
        return text;
    }

    /// <summary>
    /// Stacks the phrases upwards from the bottom of the zone, each drawn to one side or the other of the middle, and
    /// shrinks them if that is what it takes for them and the room round them to fit in the zone.
    /// </summary>
    void Stack()
    {
        if (_phraseText.Count == 0)
            return;

        var (zone, extents) = (_spawnZone.Area.Size, _phraseText.ConvertAll(static text => text.Text.Extent));
        var rises = Rises(extents);
        var stack = extents[0].Height / 2 + rises[^1] + extents[^1].Height / 2;
        var widest = extents.Max(static extent => extent.Width);
        var fit = Math.Clamp(Math.Min((zone.Y - 2 * _clearance) / stack, (zone.X - 2 * _clearance) / widest), 0, 1);
        foreach (var (row, text) in _phraseText.Index())
        {
            var extent = extents[row];
            text.Text.Size *= fit;
            var stray = Math.Max(zone.X / 2 - _clearance - fit * extent.Width / 2, 0);
            var x = zone.X / 2 + Math.Clamp(Chance.Range(-_offset, _offset), -stray, stray) - fit * extent.Centre.X;
            var y = _clearance + fit * (extents[0].Height / 2 + rises[row] - extent.Centre.Y);
            text.Object.Rect.AnchoredPosition = new Vector2(x, y);
        }
    }

    /// <summary>How far the middle of each phrase lies above the first one's: the set spacing, or more where they would meet.</summary>
    List<float> Rises(List<Rect> extents)
    {
        List<float> rises = [0];
        for (var row = 1; row < extents.Count; row++)
            rises.Add(rises[^1] + Math.Max(_heightOffset, (extents[row - 1].Height + extents[row].Height) / 2 + _clearance));
        return rises;
    }

    IEnumerator<Wait> ShowInTurn()
    {
        foreach (var text in _phraseText)
        {
            text.Show();
            text.Text.Color = text.Text.Color.WithAlpha(1);
            yield return Wait.Seconds(Interval);
            text.Text.TweenAlpha(0, FadeTime).After(FadeDelay);
        }
    }
}
