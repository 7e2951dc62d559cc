/*
 * Grades each log entry; Error alone raises the console's error count.
 */
namespace Yearmarch.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
