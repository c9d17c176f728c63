/*
 * Severity of a log line, written into its text by name.
 */
namespace Dovelane.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
