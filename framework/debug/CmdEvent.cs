namespace Korvane.Core.GameDebug;

/// <summary>One debug command. Announcing and requesting only raise events, so without a listening registry they do nothing.</summary>
public sealed class CmdEvent
{
    Action? action;
    Action<object[]>? actionObject;

    /// <summary>A command was announced under a code.</summary>
    public static event Action<string, CmdEvent>? OnInit;

    /// <summary>A run was requested: the code, the arguments if any, and a message.</summary>
    public static event Action<string, object[]?, string>? OnExecute;

    public string NameEvent { get; private set; } = "";
    public string DescriptionEvent { get; private set; } = "";
    public bool IsActiveEvent { get; private set; }

    public static void CmdExecuteDebug(string codeName, string messageExecute) => OnExecute?.Invoke(codeName, null, messageExecute);

    public static void CmdExecuteDebug(string codeName, string messageExecute, object[] value) =>
        OnExecute?.Invoke(codeName, value, messageExecute);

    public void CmdInitDebug(string codeName, Action action)
    {
        this.action = action;
        OnInit?.Invoke(codeName, this);
    }

    public void CmdInitDebug(string codeName, Action<object[]> action)
    {
        actionObject = action;
        OnInit?.Invoke(codeName, this);
    }

    public void CmdDispatcherInit(CmdConfig config) =>
        (NameEvent, DescriptionEvent, IsActiveEvent) = (config.Name, config.Description, config.isActive);

    public void Execute() => action?.Invoke();

    public void Execute(object[] value) => actionObject?.Invoke(value);
}
