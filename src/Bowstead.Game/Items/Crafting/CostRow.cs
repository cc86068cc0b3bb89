/*
 * Stores a price in separate item and amount fields, and exposes the ones in use as a sequence
 * through Costs.
 */
namespace Bowstead.Game.Items.Crafting;

/// <summary>A price in up to three kinds of item.</summary>
public abstract class CostRow
{
    /// <summary>How many of the three pairs count.</summary>
    public int totalNumOfResources;

    public string resource1 = "";
    public int number1;
    public string resource2 = "";
    public int number2;
    public string resource3 = "";
    public int number3;

    public IEnumerable<(string Item, int Amount)> Costs
    {
        get => new[] { (resource1, number1), (resource2, number2), (resource3, number3) }.Take(totalNumOfResources);
        init
        {
            // The three blank pairs appended below let the indexing up to 2 work even for an empty
            // price; with two costs given, the total is 2 and the third pair stays blank.
            var given = value.ToArray();
            (string, int)[] pairs = [.. given, ("", 0), ("", 0), ("", 0)];
            totalNumOfResources = given.Length;
            (resource1, number1) = pairs[0];
            (resource2, number2) = pairs[1];
            (resource3, number3) = pairs[2];
        }
    }
}
