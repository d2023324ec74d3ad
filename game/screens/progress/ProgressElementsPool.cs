/*
 * Gives the progress cells their own pool, from which ProgressElementsSpawner draws.
 */
namespace UI.MainUI.Progress;

public sealed class ProgressElementsPool : CustomPool<ProgressElementsPool>;
