using Korvane.Core.Ui;

namespace Korvane.Core.GameDebug;

/// <summary>
/// The registry of debug commands. <see cref="Init"/> and <see cref="Execute"/> fit the events of <see cref="CmdEvent"/>,
/// but the console is switched off: nothing subscribes them, and the registry removes itself.
/// </summary>
public sealed class CmdCommander : Component
{
    readonly Dictionary<string, CmdEvent> dictionaryActionDebugs = [];

    public bool isShowLogsInConsole { get; init; }
    public required CmdInformer cmdInformer { get; init; }

    public void Init(string codeName, CmdEvent cmdEvent)
    {
        if (cmdInformer.GetConfig(codeName) is { } config)
            cmdEvent.CmdDispatcherInit(config);
        else
            Logger.Warning($"The debug command \"{codeName}\" has no config and stays inactive.");

        dictionaryActionDebugs[codeName] = cmdEvent;
        DebugMessage($"Init command code {codeName}");
        DebugMessage($"Count commands = {dictionaryActionDebugs.Count}");
    }

    public void Execute(string codeName, object[]? values, string messageExecute)
    {
        if (!dictionaryActionDebugs.TryGetValue(codeName, out var command))
        {
            Log.Warning($"<color=red> CMD_DEBUG: Not found debug name code {codeName} in dictionary debug manager</color>");
            return;
        }

        if (!command.IsActiveEvent)
            return;

        if (values is null)
            command.Execute();
        else
            command.Execute(values);
    }

    protected override void OnCreated() => Object.Destroy();

    /// <summary>Where a console would show the registry's messages.</summary>
    static void DebugMessage(string message)
    {
    }
}
