namespace Solvane.Engine.UI;

/// <summary>Where something sits along one axis of the room it is given.</summary>
public enum Align
{
    Stretch,
    Start,
    Center,
    End,
}
