/*
 * Names the three states that ProgressElement turns into a cell's colour and pointers.
 */
namespace UI.Panels.MainUIAdditional;

public enum CellState
{
    Passed,
    Active,
    NotPassed,
}
