namespace UI;

/// <summary>The game's panel manager.</summary>
public sealed class GameUIManager : UiManager
{
    public bool IsRateUsScreenOpened() => m_showedPanels.ContainsKey(GameScenes.RateUs);

    public bool IsVictoryScreenOpened() => m_showedPanels.ContainsKey(GameScenes.VictoryScreen);

    /// <summary>Whether the victory, or the wall between two themes, still lies over the screen.</summary>
    public bool IsBetweenLevels() => IsVictoryScreenOpened() || m_showedPanels.ContainsKey(GameScenes.EndLevel);
}
