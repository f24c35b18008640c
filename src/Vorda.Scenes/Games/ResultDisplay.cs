namespace Vorda.Scenes;

/// <summary>How a game shows its draws.</summary>
/// <param name="View">Fills the display area, <see cref="Width"/> by <see cref="Height"/>, whose top left corner lies under the countdown.</param>
/// <param name="Wire">Hands the controller the animations, and makes it their listener.</param>
public sealed record ResultDisplay(SceneObject View, Action<GameController> Wire)
{
    /// <summary>The top of the display area on the canvas, a little below the header.</summary>
    public const float Top = 72;

    /// <summary>The width of the display area: that of the screen's left column.</summary>
    public const float Width = 476;

    /// <summary>The height of the display area, which the notice's band and the last results leave it in the left column.</summary>
    public const float Height = 398;

    /// <summary>Covers the screen below the header, in front of the board and behind the boxes and windows.</summary>
    public SceneObject? Overlay { get; init; }

    /// <summary>The top left corner of the win box, for an overlay that uses the place where that usually stands.</summary>
    public (float X, float Y)? WinBoxAt { get; init; }

    /// <summary>What the customer watches of the draw, each part named by what it shows; see <see cref="DrawInSight"/>.</summary>
    public IReadOnlyList<SceneObject> Watched { get; init; } = [];
}
