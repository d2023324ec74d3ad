/*
 * Paints a cell in the colour of its state and shows its pointers only while it is the active one.
 */
using UI.Panels.MainUIAdditional;

namespace UI.MainUI.Progress;

/// <summary>One level's cell in the bar of cells.</summary>
public sealed class ProgressElement : Poolable
{
    public required Image _image { get; init; }
    public Color _selectedColor { get; init; }
    public Color _passedColor { get; init; }
    public Color _nonPassedColor { get; init; }
    public IReadOnlyList<SceneObject> _pointers { get; init; } = [];

    public void SetSelected(CellState state)
    {
        _image.Color = state switch
        {
            CellState.Passed => _passedColor,
            CellState.Active => _selectedColor,
            CellState.NotPassed => _nonPassedColor,
            _ => throw new ArgumentOutOfRangeException(nameof(state), state, null),
        };
        // Each pointer is switched off as well as on, since a pooled cell may still show those of
        // its earlier use.
        foreach (var pointer in _pointers)
            pointer.Active = state == CellState.Active;
    }
}
