/*
 * Tags each line that Log raises, so listeners can tell them apart.
 */
namespace Tessella.Engine;

public enum Severity
{
    Info,
    Warning,
    Error,
}
