/*
 * Sets how much is logged; Logger tells only Disabled from the rest.
 */
namespace Korvane.Core.Ui;

public enum LogLevel
{
    Log,
    Disabled,
    FullLog,
}
