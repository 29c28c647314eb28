/*
 * Lists the recipes that LevelMaker turns into levels, a hundred in all: five hand-drawn lessons
 * and nineteen waves. Wave pairs five shapes with their paces, and the shapes come from Shape's
 * factory methods, imported statically. Building the list only loads drawings and works out which
 * dots to cover; lines are woven later, when a recipe's Lay is called.
 */
using static Quorvane.Brelloway.Tools.Shape;

namespace Quorvane.Brelloway.Tools;

/// <summary>The game's levels in order: five lessons, then waves of five that each climb to a peak.</summary>
public static class Campaign
{
    /// <summary>The number of the level that shows the zoom caption below its board.</summary>
    public const int ZoomLesson = 6;

    /// <summary>
    /// Order matters here. LevelMaker seeds its random numbers with the level's number, so a recipe
    /// that moves to another number gets other lines. Counting from 1, level 6 is the first wave's
    /// Heart, and ZoomLesson must follow if that changes. The list is built once, when the class is
    /// first used, so a misspelt picture name fails there and not at its own level.
    /// </summary>
    public static IReadOnlyList<Recipe> Recipes { get; } =
    [
        new Lesson("First tap"),
        new Lesson("Take turns"),
        new Lesson("Bends"),
        new Lesson("Look ahead"),
        new Lesson("Loose ends"),
        .. Wave(Picture("Heart"), Picture("Tree"), Picture("House"), Picture("Fish"), Slab(13, 14)),
        .. Wave(Picture("Raindrop"), Picture("Key"), Picture("Star"), Picture("Mushroom"), Ring(17, 7)),
        .. Wave(Picture("Cloud"), Picture("Moon"), Diamond(17), Picture("Mug"), Picture("Ghost")),
        .. Wave(Picture("Bolt"), Picture("Umbrella"), Picture("Duck"), Cross(18, 8), Slab(16, 19)),
        .. Wave(Picture("Flag"), Picture("Bell"), Picture("Sailboat"), Picture("Cat"), Disc(22)),
        .. Wave(Picture("Note"), Picture("Crown"), Frame(17, 7), Picture("Apple"), Window(22)),
        .. Wave(Picture("Cherries"), Picture("Rocket"), Picture("Padlock"), Picture("Whale"), Octagon(23)),
        .. Wave(Disc(13), Picture("Anchor"), Picture("Car"), Picture("Skull"), Tile(23, 11)),
        .. Wave(Picture("Gem"), Picture("Cactus"), Picture("Turtle"), Picture("Butterfly"), Slab(23, 25)),
        .. Wave(Moat(13, 7), Picture("Tulip"), Picture("Trophy"), Picture("Rabbit"), Picture("Teddy bear")),
        .. Wave(Octagon(14), Picture("Ice cream"), Picture("Dinosaur"), Picture("Spade"), Ring(29, 9)),
        .. Wave(Picture("Paw print"), Picture("Light bulb"), Picture("Teapot"), Picture("Owl"), Moat(25, 13)),
        .. Wave(Tile(15, 7), Picture("Aeroplane"), Picture("Balloon"), Picture("Elephant"), Cross(29, 15)),
        .. Wave(Picture("Guitar"), Picture("Snowman"), Picture("Robot"), Picture("Shield"), Frame(28, 10)),
        .. Wave(Picture("Hourglass"), Picture("Crab"), Picture("Penguin"), Picture("Castle"), Disc(30)),
        .. Wave(Ring(19, 7), Picture("Lighthouse"), Picture("Octopus"), Picture("Gear"), Window(30)),
        .. Wave(Window(18), Picture("Sun"), Picture("Snail"), Picture("Camera"), Octagon(30)),
        .. Wave(Diamond(23), Picture("Locomotive"), Picture("Flower"), Picture("Jigsaw"), Slab(29, 30)),
        .. Wave(Cross(21, 9), Picture("Temple"), Picture("Gift"), Tile(28, 14), Picture("Great heart")),
    ];

    /// <summary>
    /// A shape's position sets its pace, from 3.8 lines per round at rest down to 2 at the peak.
    /// Woven caps this at a quarter of the root of the dot count: Slab(13, 14) has 182 dots, so its
    /// cap is about 3.4, which would bind at rest but not at the peak.
    /// </summary>
    private static Recipe[] Wave(Shape rest, Shape first, Shape second, Shape climb, Shape peak) =>
    [
        new Woven(rest, Pace.Rest),
        new Woven(first, Pace.Steady),
        new Woven(second, Pace.Steady),
        new Woven(climb, Pace.Climb),
        new Woven(peak, Pace.Peak),
    ];
}
