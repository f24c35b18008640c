/*
 * Checks the renderer by its pixels, by how often sprites are painted and by what it keeps in
 * memory, and checks the audio mixer by its samples. Most tests set up a scene in a `Counter` and
 * call `Draw`, which repaints what changed into a bitmap kept until the viewport changes; `Pixels`
 * shows that bitmap. Painter callbacks count their own runs to show when a picture is reused.
 * Tests of released memory hold only weak references and force a collection.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Vorda.Tests;

public sealed class RendererTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1003, 801)]
    public void Repainting_only_what_changed_gives_the_picture_that_painting_everything_does(int width, int height)
    {
        // The fixed seed gives the same 60 frames on each run, so a failure can be repeated.
        var random = new Random(5);
        var label = Ui.Centred("0", Typo.Display).Wide(200);
        // The items overlap and mix text, a round sprite, a clipped child and plain surfaces, so
        // moving one uncovers parts of others.
        SceneObject[] items =
        [
            new Image(Surfaces.Window).At(100, 100, 300, 200).With(label),
            new Image(new Sprite(BrandArt.DrawCoin) { Round = true }).At(350, 150, 180, 180),
            new SceneObject { ClipsChildren = true, Children = { new Image(CardArt.Of("KH")).At(-30, 20, 120, 170) } }
                .At(500, 300, 200, 120),
            new Image(Surfaces.HeaderBar).At(200, 260, 500, 90),
        ];
        using var counter = Counter.Showing(() => Ui.Stack(items));
        counter.Viewport = new Viewport(width, height);

        for (int frame = 0; frame < 60; frame++)
        {
            var item = items[random.Next(items.Length)];
            // Offsets stay below 200 on each axis. About half the turns are 0 degrees, the opacity
            // is 1 / 2 or 2 / 2, and an item is hidden about one time in five.
            item.Position = new Vector2(random.NextSingle(), random.NextSingle()) * 200;
            (item.Rotation, item.Alpha, item.Active) = (random.Next(2) * random.Next(360), random.Next(1, 3) / 2f, random.Next(5) > 0);
            // The text is "0", "777" or "1554", so its width changes and a longer number must be
            // wiped when a shorter one follows.
            label.Text = $"{random.Next(3) * 777}";
            counter.Draw();
        }

        // `Bytes` is a managed copy, so it keeps the patched picture while the full repaint below
        // writes to the same bitmap.
        byte[] patched = counter.Pixels.Bytes;
        counter.Host.Renderer.Invalidate();
        counter.Draw();

        // A clip that cuts through a smoothed edge shades it a little differently; a stale patch differs in thousands of places.
        Assert.InRange(patched.Zip(counter.Pixels.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 24), 0, 40);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void The_bands_beside_the_canvas_take_the_backdrops_colour(int width, int height)
    {
        using var counter = new Counter { Viewport = new Viewport(width, height) }.Open(Static_FixedVariable.SceneName_GM_DC);

        counter.Screenshot($"{width}x{height}");

        SKColor ink = Palette.Ink;
        // At 1024 by 768 the 1280 by 720 canvas shrinks to 1024 by 576, leaving bands of 96 pixels
        // above and below. At 1680 by 720 the bands are 200 wide at the sides. These two corner
        // pixels lie in the bands in both cases.
        Assert.Equal([ink, ink], new[] { counter.Pixels.GetPixel(1, 1), counter.Pixels.GetPixel(width - 2, height - 2) });
    }

    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(90, 1, true)]
    [InlineData(33, 0.7f, true)]
    [InlineData(200, 1.1f, false)]
    public void A_turned_scaled_and_tinted_picture_looks_as_its_vectors_drawn_that_way_do(float degrees, float scale, bool round)
    {
        var ring = new Sprite((canvas, box) => PaintRing(canvas, box, 1)) { Round = round, Hole = 0.5f };
        // The half grey tint must equal painting the ring at half light, which is what the
        // expected picture does with 0.5.
        var image = new Image(ring) { Rotation = degrees, Scale = new Vector2(scale), Color = new Rgba(0.5f, 0.5f, 0.5f) };
        using var counter = Counter.Showing(() => new Block(Rgba.Black).With(image.Sized(300, 300)));
        counter.Draw();

        using var expected = counter.Pixels.Copy();
        using var canvas = new SKCanvas(expected);
        canvas.Clear(SKColors.Black);
        // The default viewport is the canvas size, so units are pixels and (640, 360) is the
        // centre. The ring is drawn around the origin to make it turn and scale about its own
        // middle.
        canvas.Translate(640, 360);
        // Skia turns clockwise for positive degrees and a scene object the other way, hence the
        // minus.
        canvas.RotateDegrees(-degrees);
        canvas.Scale(scale);
        PaintRing(canvas, new SKRect(-150, -150, 150, 150), 0.5f);
        Assert.InRange(expected.Bytes.Zip(counter.Pixels.Bytes).Max(pair => Math.Abs(pair.First - pair.Second)), 0, 48);

        static void PaintRing(SKCanvas canvas, SKRect box, float light)
        {
            using var paint = Paints.Vertical(box, new Rgba(light, 0, 0), new Rgba(0, light, light));
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 74);
            // A stroke 74 wide at radius 112.5 covers radii 75.5 to 149.5. That stays inside the
            // box's 150 and outside the declared hole, 0.5 of 150 = 75.
            canvas.DrawCircle(box.MidX, box.MidY, 112.5f, paint);
        }
    }

    [Fact]
    public void A_rehearsal_spreads_the_painting_over_frames_and_leaves_none_for_the_show()
    {
        int painted = 0;
        // Each image has a sprite of its own, so `painted` would reach 20 only if none is skipped,
        // and would pass 20 if one were painted twice.
        Image[] show = [.. Enumerable.Range(0, 20).Select(_ => new Image(new Sprite((_, _) => painted++)).Sized(90, 60).Hidden())];
        var rehearsal = new Rehearsal(() => show.Select(image => (image.Sprite!, image.Box)));
        using var counter = Counter.Showing(() => Ui.Stack([rehearsal, .. show]));
        counter.Viewport = new Viewport(1920, 1080);
        counter.Draw();

        // Until the cue is true the rehearsal holds back. The single 20 ms step that follows may
        // paint one to four sprites, and the rest come over the next second.
        rehearsal.Cue = () => true;
        counter.Stall(0.02);
        Assert.InRange(painted, 1, 4);
        counter.Wait(1);
        Assert.Equal(20, painted);

        // Showing the images must use the rehearsed pictures, so the count stays at 20.
        Array.ForEach(show, image => image.Active = true);
        counter.Draw();
        Assert.Equal(20, painted);
    }

    [Fact]
    public void A_screen_that_is_left_lets_go_of_the_pictures_rehearsed_for_it_though_it_was_never_drawn()
    {
        int painted = 0;
        // The sprites belong to the test and outlive both scenes, so their pictures can't be freed
        // merely because the sprites were collected.
        Sprite[] show = [.. Enumerable.Range(0, 20).Select(_ => new Sprite((_, _) => painted++))];
        using var counter = new Counter(scenes: name => Page.Backdrop().With(name == "show"
            ? new Rehearsal(() => show.Select(sprite => (sprite, new Rect(0, 0, 90, 60)))) { Cue = () => true }
            : new SceneObject()));
        counter.Open("lobby").Draw();

        counter.Open("show").Wait(1);
        counter.Open("lobby").Draw();
        Assert.Equal(20, painted);

        // Coming back, the show has to be painted afresh: nothing of it was kept meanwhile.
        counter.Open("show").Wait(1);
        Assert.Equal(40, painted);
    }

    [Fact]
    public void A_screen_that_is_left_is_let_go_once_the_next_one_has_been_drawn()
    {
        using var counter = new Counter(scenes: name => Page.Backdrop().With(Ui.Stack(new Block(Rgba.Red).Sized(90, 60))));
        var left = DrawnAndLeft(counter);
        // `DrawnAndLeft` opens the second scene without drawing it. This draw is the one after
        // which the first scene must be free.
        counter.Draw();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(left.IsAlive);

        // Apart, so that no local of the test holds the screen.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference DrawnAndLeft(Counter counter)
        {
            counter.Open("first").Draw();
            var first = new WeakReference(counter.Host.Scene);
            counter.Open("second");
            return first;
        }
    }

    [Fact]
    public void Drawing_and_input_share_one_transform_in_a_window_of_another_shape()
    {
        var mark = new Block(Rgba.Red) { TakesPointer = true }.At(1200, 10, 8, 8);
        using var counter = Counter.Showing(() => mark);
        counter.Viewport = new Viewport(1920, 1400);
        counter.Draw();

        // The scale is 1920 / 1280 = 1.5, which leaves (1400 - 1080) / 2 = 160 pixels above the
        // canvas. The mark's centre (1204, 14) thus falls on (1806, 160 + 21 = 181). Row 100,
        // tested below, is in the band.
        Assert.Equal(SKColors.Red, counter.Pixels.GetPixel(1806, 181));
        Assert.Same(mark, counter.Host.Input.HitTest(counter.Viewport.ToCanvas(new Vector2(1806, 181))));
        Assert.Equal((SKColor)Palette.Ink, counter.Pixels.GetPixel(900, 100));
    }

    [Fact]
    public void A_screen_keeps_the_glyphs_of_its_own_text_and_not_those_of_every_screen_before_it()
    {
        using var counter = new Counter().Open(Static_FixedVariable.SceneName_GM_12);
        counter.Draw();
        // Skia's font cache is shared by the process, so this figure for one screen is the
        // yardstick. The tour ends at 1280 by 720, the size measured here, which makes the last
        // reading comparable.
        long alone = SKGraphics.GetFontCacheUsed();

        // A day's screens, and the sizes of text that each window size gives them.
        foreach (var viewport in new Viewport[] { new(1920, 1080), new(1024, 768), new(1280, 720) })
        {
            counter.Viewport = viewport;
            foreach (string scene in SceneCatalog.Names)
                counter.Open(scene).Draw();
        }
        counter.Open(Static_FixedVariable.SceneName_GM_12).Draw();

        Assert.InRange(SKGraphics.GetFontCacheUsed(), 0, alone * 1.25);
    }

    [Theory]
    [InlineData("sceneStartPage")]
    [InlineData("sceneLogin")]
    [InlineData("sceneGameSelectionnew")]
    public void A_screen_at_rest_draws_nothing_and_asks_for_no_frames(string scene)
    {
        // Six seconds let the screen's opening movement finish before frames are counted.
        using var counter = new Counter().Open(scene).Wait(6);
        counter.Draw();
        long frames = counter.Host.FrameCount;

        Assert.Empty(counter.Wait(30).Draw());
        // Thirty seconds at rest may cost a single frame, not one for each tick.
        Assert.Equal(frames + 1, counter.Host.FrameCount);
    }

    [Fact]
    public void The_mixer_adds_sounds_up_loops_them_and_cuts_them_off()
    {
        var mixer = new Mixer();
        var loop = new Mixer.Voice(new AudioClip("loop", () => [0.25f, 0.5f]), loop: true);
        mixer.Add(loop);
        mixer.Add(new Mixer.Voice(new AudioClip("shot", () => [0.25f, 0.75f, -0.25f]), loop: false));
        float[] heard = new float[5];

        mixer.Fill(heard);
        // The loop gives 0.25, 0.5, 0.25, 0.5, 0.25 and the shot adds 0.25, 0.75, -0.25 and then
        // nothing. The second sum, 1.25, is held to 1.
        Assert.Equal([0.5f, 1, 0, 0.5f, 0.25f], heard);
        loop.Dispose();
        mixer.Fill(heard);
        // The shot has run out and the loop is disposed, so `Fill` must overwrite the old samples
        // with silence.
        Assert.Equal(new float[5], heard);
    }
}
