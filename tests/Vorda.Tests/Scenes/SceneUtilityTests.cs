/*
 * Checks a picture zoomed and dragged inside a smaller view, by sending wheel, drag and finger
 * input through a Counter and reading back the camera and the picture's box. Two further tests
 * cover a line that a game screen logs and a decoration whose turn shows in its width. xUnit
 * builds the class anew for each case, so no pan or zoom carries over.
 */
using System.Numerics;

namespace Vorda.Tests;

public sealed class SceneUtilityTests
{
    private readonly Image picture = new(Surfaces.Panel);
    private readonly PanZoom view;

    public SceneUtilityTests() => view = new PanZoom(picture, new Vector2(20, 12)).Sized(640, 360);

    [Fact]
    public void The_wheel_zooms_only_with_Control_and_within_the_limits()
    {
        using var counter = Counter.Showing(() => view);
        view.zoom(4.9f);
        counter.Scroll(view, -1);
        Assert.Equal(4.9f, view.camera.Size);
        counter.Scroll(view, -1, Modifiers.Control);
        Assert.Equal(5, view.camera.Size);

        view.zoom(3.1f);
        counter.Scroll(view, 1, Modifiers.Control);
        Assert.Equal(3, view.camera.Size);
        // At size 3 half the view's 360 px height spans 3 units, so a unit is 60 px and the
        // picture's 20 units are 1200 px.
        Assert.Equal(1200, picture.CanvasBox.Width, 0.1);
        Assert.Single(counter.Log, "control pressed");
    }

    [Fact]
    public void A_drag_keeps_the_grabbed_point_under_the_finger_until_the_edge_is_reached()
    {
        using var counter = Counter.Showing(() => view);
        view.zoom(3);
        var middle = view.CanvasBox.Centre;
        counter.Drag(middle, middle + new Vector2(90, -30));
        Assert.True(Vector2.Distance(middle + new Vector2(90, -30), picture.CanvasBox.Centre) < 0.1);

        counter.Drag(middle, middle + new Vector2(600, 0));
        // The view shows 320 / 60 = 5.33 units each side of its centre, so the camera stops at 10
        // - 5.33 = 4.67.
        Assert.Equal(-4.6666665, view.camera.Position.X, 0.0001);
        view.zoom(5);
        Assert.Equal(view.CanvasBox.X, picture.CanvasBox.X, 0.1);
    }

    [Fact]
    public void A_pinch_zooms_only_while_both_fingers_move()
    {
        using var counter = Counter.Showing(() => view);
        counter.Send(new PointerPressed(new(600, 360), Finger: 1), new PointerPressed(new(680, 360), Finger: 2)).Settle();
        counter.Send(new PointerMoved(new(560, 360), Finger: 1)).Settle();
        Assert.Equal((5, Vector2.Zero), (view.camera.Size, view.camera.Position));

        // The gap is measured from where the lone move left it: 120 px grows to 180, and those 60
        // px take the size to 4.8.
        counter.Send(new PointerMoved(new(530, 360), Finger: 1), new PointerMoved(new(710, 360), Finger: 2)).Settle();
        Assert.Equal(5 - 60 * 0.2 / 60, view.camera.Size, 0.001);
    }

    [Theory]
    [InlineData(GameType.Triple_Chance, 1)]
    [InlineData(GameType.TripleTwist, 0)]
    public void Only_the_three_digit_screen_marks_its_start_and_only_once(GameType game, int marks)
    {
        using var counter = new Counter().Open(Static_FixedVariable.SceneNameByGameTypeID((int)game), game);
        Assert.Equal(marks, counter.Log.Count(line => line == "Triple started"));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void A_decoration_turns_a_degree_a_frame_at_any_frame_rate(int framesPerSecond)
    {
        var turning = new SphereScript().Hidden();
        using var counter = Counter.Showing(() => turning);
        counter.FramesPerSecond = framesPerSecond;
        turning.Active = true;
        // This is 60 frames at either rate, and a 60 degree turn narrows the width to cos 60° =
        // 0.5.
        counter.Wait(60.0 / framesPerSecond);
        Assert.Equal(0.5, turning.Scale.X, 0.02);
    }
}
