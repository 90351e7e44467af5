namespace Torvik.Bramzo.Ultilities;

/// <summary>The kinds of level prop. An enemy reacts to a prop by its kind.</summary>
public enum TypeObject
{
    Bomb = 0,
    Toilet = 1,
    Car = 2,
    Box = 3,
    Balloon = 4,
    Line = 5,
    Cart = 6,
    ManholeCover = 7,
    Ball = 8,
    Picutre = 9,
    Chair = 10,
    Cannon = 11,
}
