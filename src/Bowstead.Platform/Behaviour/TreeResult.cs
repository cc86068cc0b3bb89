/*
 * Busy keeps a node begun; Done and Failed make its run end it.
 */
namespace Bowstead.Platform.Behaviour;

public enum TreeResult
{
    Busy,
    Done,
    Failed,
}
