namespace Effects.BlockMoveEffect;

/// <summary>A decoration for a moving block.</summary>
public abstract class MoveEffect : Component
{
    public virtual void ChangeColor(Color color)
    {
    }

    public virtual void SetActive(bool isActive) => Object.Active = isActive;
}
