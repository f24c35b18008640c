namespace Vorda.Terminal;

/// <summary>Which wheel of a game with several wheels shows a part of the result.</summary>
public enum WheelPosition
{
    Single = 0,
    Double = 1,
    Triple = 2,
}
