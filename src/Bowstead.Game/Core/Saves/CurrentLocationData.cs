namespace Bowstead.Game.Core.Saves;

/// <summary>The live state of the location being played. Its managers size the arrays when the scene starts.</summary>
public static class CurrentLocationData
{
    /// <summary>Whether each small gathering spot is still there.</summary>
    public static ref bool[] smallPlaces => ref Live.smallPlaces;

    /// <summary>The name of the enemy that each spawner holds.</summary>
    public static ref string?[] EnemyType => ref Live.enemyTypes;

    public static ref bool[] revealed => ref Live.revealed;

    public static ref string?[] monuments => ref Live.monuments;

    public static ref int[] charges => ref Live.charges;

    /// <summary>Where the hero is put when the location loads.</summary>
    public static ref Vector3 departurePos => ref Live.departurePos;

    private static State Live => Engine.Current.Shared<State>();

    /// <summary>Has nothing to do: each array is replaced when the next location starts.</summary>
    public static void Clear() { }

    private sealed class State
    {
        public bool[] smallPlaces = [];
        public string?[] enemyTypes = [];
        public bool[] revealed = [];
        public string?[] monuments = [];
        public int[] charges = [];
        public Vector3 departurePos;
    }
}
