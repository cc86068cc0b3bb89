/*
 * Decides the log level at which ErrorManager echoes a message.
 */
namespace Bowstead.Game.Core.ErrorSystem;

public enum ErrorSeverity { Info, Warning, Error }
