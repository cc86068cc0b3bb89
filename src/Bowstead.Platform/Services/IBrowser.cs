/*
 * Lets OutsideServices open a checked link without knowing what displays it.
 */
namespace Bowstead.Platform.Services;

public interface IBrowser
{
    void Open(Uri link);
}
