namespace Korvane.Core.Ui;

/// <summary>A button whose click action is set from code.</summary>
public abstract class ButtonControllerBase : Button
{
    /// <summary>Replaces the listeners that code has added; what the scene wired stays.</summary>
    public virtual void Init(Action? onClick)
    {
        RemoveClickListeners();
        Clicked += onClick;
    }

    public virtual void SetVisible(bool value, bool isNeedAnimate) => Object.Active = value;
}
