namespace Game.Control;

/// <summary>A way to move the blocks by touch. The rest of the game hears of the moves through the static events.</summary>
public abstract class ModeController : Component
{
    /// <summary>A swipe was turned into a move, or into nothing on a locked block.</summary>
    public static event Action? OnSwipe;

    /// <summary>A locked block was touched at that point of the world, or the selected block set out for it.</summary>
    public static event Action<TypePuzzleBlock, Vector3>? OnSwipeSelectBlock;

    /// <summary>The grid has just been solved; the blocks are still on their way.</summary>
    public static event Action? OnPreComplete;

    /// <summary>A block has arrived on a solved grid. One move can raise this several times.</summary>
    public static event Action? OnComplete;

    /// <summary>Forgets the selection and disarms the mode until it is given the next board.</summary>
    public abstract void Reset();

    /// <summary>Handles one frame of input.</summary>
    public abstract void Updater();

    public abstract bool IsComplete();

    public abstract bool IsPreComplete();

    public virtual void Complete() => OnComplete?.Invoke();

    public virtual void PreComplete() => OnPreComplete?.Invoke();

    public virtual void Swipe() => OnSwipe?.Invoke();

    public virtual void Swipe(TypePuzzleBlock typePuzzleBlock, Vector3 nextPosition) =>
        OnSwipeSelectBlock?.Invoke(typePuzzleBlock, nextPosition);
}
