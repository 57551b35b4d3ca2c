/*
 * Grades log lines; LogFormat labels everything except Info and Warning as ERROR.
 */
namespace Golemfall.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
