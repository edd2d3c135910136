/*
 * Grades the lines that Log hands to its sinks, mildest first.
 */
namespace Lanternkeep.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
