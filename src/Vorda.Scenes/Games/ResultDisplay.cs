namespace Vorda.Scenes;

/// <summary>How a game shows its draws.</summary>
/// <param name="View">Fills the display area, whose top left corner lies under the countdown.</param>
/// <param name="Wire">Hands the controller the animations, and makes it their listener.</param>
public sealed record ResultDisplay(SceneObject View, Action<GameController> Wire)
{
    /// <summary>Covers the screen below the header, in front of the board and behind the boxes and windows.</summary>
    public SceneObject? Overlay { get; init; }

    /// <summary>The top left corner of the win box, for an overlay that uses the place where that usually stands.</summary>
    public (float X, float Y)? WinBoxAt { get; init; }

    /// <summary>What the customer watches of the draw, each part named by what it shows; see <see cref="DrawInSight"/>.</summary>
    public IReadOnlyList<SceneObject> Watched { get; init; } = [];

    /// <summary>Where a notice stands over the display: under the countdown, above the last results, and clear of the display's words.</summary>
    public Room NoticeRoom { get; init; } = NoticeBetween(168, 576);

    /// <summary>A notice's room across the display's column, between heights on the canvas; a compact one tells its lines briefly.</summary>
    public static Room NoticeBetween(float top, float bottom, bool compact = false) =>
        new(new Rect(16, top, 476, bottom - top), FromBelow: true, Compact: compact);
}
