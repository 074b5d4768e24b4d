/*
 * Holds the fixed table that gives each game's card its title and colour, and finds an entry by
 * game key. The table is built once, when GameCards initialises, and lookups scan it without an
 * index.
 */
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>How a game shows on its dashboard card: its title and main colour, by game key.</summary>
public sealed record GameCard(string Key, string Title, Color Colour);

/// <summary>
/// Keys and titles are separate: "SpRocket" is shown as "Sprocket" and "Dormanth" as "Plimsor Ski".
/// A title can be reworded freely, but a key must keep its exact spelling for ByKey to find it.
/// </summary>
public static class GameCards
{
    /// <summary>Every game with a launcher, in the order of the built-in dashboard list, then the two outside it.</summary>
    public static readonly GameCard[] All =
    [
        new("LandscapeBounceBall", "Bounce Wide", Color.FromHex("#FF5E5B")),
        new("PortraitBounceBall", "Bounce Tall", Color.FromHex("#FF9F1C")),
        new("StairsJump", "Stairs Jump", Color.FromHex("#2EC4B6")),
        new("PointAdvanture", "Point Adventure", Color.FromHex("#E0A800")),
        new("SnakeVsDot", "Snake vs Dot", Color.FromHex("#38B000")),
        new("DunkHit", "Dunk Hit", Color.FromHex("#E63946")),
        new("DunkHoop", "Dunk Hoop", Color.FromHex("#F3722C")),
        new("Brasko", "Brasko", Color.FromHex("#BC4B2A")),
        new("Kestrum", "Kestrum", Color.FromHex("#B5179E")),
        new("FlappyRocket", "Flappy Rocket", Color.FromHex("#3A86FF")),
        new("Squeezer", "Squeezer", Color.FromHex("#FF4D9D")),
        new("Trenvik", "Trenvik", Color.FromHex("#06A77D")),
        new("CarRaceEndless", "Endless Race", Color.FromHex("#118AB2")),
        new("Dormanth", "Plimsor Ski", Color.FromHex("#4CC9F0")),
        new("Fennick", "Fennick Kick", Color.FromHex("#2B9348")),
        new("BaseBall", "Baseball", Color.FromHex("#9C6644")),
        new("SpRocket", "Sprocket", Color.FromHex("#7B2CBF")),
        new("AutoSplit", "Auto Split", Color.FromHex("#43AA8B")),
        new("HillClimb", "Hill Climb", Color.FromHex("#6A994E")),
        new("GateRusher", "Gate Rusher", Color.FromHex("#00B4D8")),
        new("Rush", "Rush", Color.FromHex("#F77F00")),
        new("KnifeThrow", "Knife Throw", Color.FromHex("#5C677D")),
        new("CarRaceNormal", "Car Race", Color.FromHex("#EF476F")),
    ];

    /// <summary>
    /// Returns null for a key that is not in the table, so callers must handle a game without a
    /// card.
    /// </summary>
    public static GameCard? ByKey(string key)
    {
        // The comparison is ordinal and case-sensitive: "PointAdvanture" matches, "pointadvanture"
        // does not. If a key were listed twice, the earlier entry would win.
        foreach (var card in All) if (card.Key == key) return card;
        return null;
    }
}
