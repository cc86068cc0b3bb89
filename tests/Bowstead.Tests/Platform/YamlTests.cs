/*
 * Tests how YAML text becomes typed objects and how mistakes in it are reported. One test parses a
 * full record and compares each value; the other feeds single bad lines and checks the position
 * and field named in the exception. Both pass a lookup that turns names into objects.
 */
namespace Bowstead.Tests.Platform;

public class YamlTests
{
    /// <summary>
    /// Knows one name only; null for the rest is what makes "edition: second" a mistake.
    /// </summary>
    private static readonly DataLookup Owners = DataLookup.Of<Version>(name => name == "first" ? new Version(1, 0) : null);

    [Fact]
    public void ReadsFieldsPropertiesRecordsAndNamedThings()
    {
        // The tint is quoted because an unquoted # after a space starts a YAML comment, which is
        // the mistake made on purpose in the cases below.
        var camp = Yaml.Parse<Camp[]>("""
            - name: Old Oak
              tint: "#ff0000"
              place: [1, -2.5, 3]
              picture: items/wood
              opens: Friday
              edition: first
              stock: [{ item: Wood, count: 3 }, { item: Stone }]
              prices: { Copper Ore: 4 }
            """, "camps.yaml", Owners).Single();

        Assert.Equal(("Old Oak", Color.Red, new Vector3(1, -2.5f, 3), DayOfWeek.Friday),
            (camp.name, camp.tint, camp.Place, camp.opens));
        Assert.Equal((Sprite.Named("items/wood"), new Version(1, 0)), (camp.picture, camp.edition));
        // Stone gives no count and takes the record's default of 1.
        Assert.Equal([new Stock("Wood", 3), new Stock("Stone")], camp.stock);
        Assert.Equal(4, camp.Prices["Copper Ore"]);
    }

    [Theory]
    [InlineData("colour: red", "field 'colour'")]
    [InlineData("tint: #ff0000", "field 'tint'")]
    [InlineData("place: [1, 2]", "field 'place'")]
    [InlineData("opens: 3", "field 'opens'")]
    [InlineData("edition: second", "field 'edition'")]
    [InlineData("stock: [{ item: Wood, count: 1.5 }]", "field 'count'")]
    [InlineData("stock: [{ count: 1 }]", "field 'Item'")]
    [InlineData("stock: { item: Wood }", "field 'stock'")]
    [InlineData("name: again", "name")]
    [InlineData("place: [1, 2}", "")]
    public void AMistakeNamesItsFileLineAndField(string line, string field)
    {
        var mistake = Assert.Throws<DataFileException>(() => Yaml.Parse<Camp>($"name: Oak\n{line}", "camps.yaml", Owners));
        Assert.StartsWith("camps.yaml, line 2", mistake.Message);
        Assert.Contains(field, mistake.Message);
    }

    public sealed record Stock(string Item, int Count = 1);

    public sealed class Camp
    {
        public required string name;
        public Color tint;
        public Sprite? picture;
        public DayOfWeek? opens;
        public Version? edition;
        public List<Stock> stock = [];

        public Vector3 Place { get; init; }
        public IReadOnlyDictionary<string, int> Prices { get; init; } = new Dictionary<string, int>();
    }
}
