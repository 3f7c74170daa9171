/*
 * Carries the message when a verb's words cannot be used.
 */
namespace Vellmarch.Tools;

public sealed class UsageException(string message) : Exception(message);
