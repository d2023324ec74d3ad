/*
 * Rebuilds the row from pooled cells at each Init and then marks the current level.
 * _createdElements holds the cells on loan in row order, so a cell's index is its level's place in
 * the theme.
 */
using UI.MainUI.Progress;

namespace UI.Panels.MainUIAdditional;

/// <summary>Fills a row with one cell for each level of a theme.</summary>
public sealed class ProgressElementsSpawner : Component
{
    readonly List<ProgressElement> _createdElements = [];

    public required UiRect _root { get; init; }

    public void Init(int levels, int currentLevel)
    {
        // The cells go back before the list is cleared, which would lose the references needed to
        // release them.
        _createdElements.ForEach(static cell => cell.Release());
        _createdElements.Clear();
        while (_createdElements.Count < levels)
            CreateProgressElement();
        InitSelected(currentLevel);
    }

    public void CreateProgressElement()
    {
        var cell = ProgressElementsPool.Instance.Pool.Get();
        cell.Transform.SetParent(_root, keepWorldPlacement: false);
        cell.Transform.LocalPosition = Vector3.Zero;
        cell.Transform.LocalScale = Vector3.One;
        cell.Transform.LocalRotation = Quaternion.Identity;
        _createdElements.Add(cell.Get<ProgressElement>());
    }

    public void InitSelected(int currentLevel)
    {
        foreach (var (index, cell) in _createdElements.Index())
        {
            cell.Object.Name = $"Cell_{index}";
            // With currentLevel 2 in a row of 5, cells 0 and 1 are passed, 2 is active, and 3 and
            // 4 are not passed.
            cell.SetSelected(
                index < currentLevel ? CellState.Passed
                : index == currentLevel ? CellState.Active
                : CellState.NotPassed);
        }
    }
}
