/*
 * Checks that a renderer which lives through many frames, and so may redraw just a part, ends with
 * the same pixels as one made new for that frame. A test builds a scene on the shared stage, lets
 * _renderer draw it, changes some nodes, then draws the same stage with a fresh Renderer and
 * compares PNG bytes, or colours within a tolerance. Some tests also read Recorded and Damaged, to
 * learn how a frame was drawn and not only how it looks. Those about slow painting hold sprites
 * back with _mayPaint and pass a short patience, so that the test decides when a picture is ready.
 */
namespace Korvessa.Tests.Engine;

public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// Patience for a frame whose slow sprite is held back: it runs out while the painter still
    /// waits, so what comes back is what the renderer shows without that sprite.
    /// </summary>
    private static readonly TimeSpan Brief = TimeSpan.FromMilliseconds(1);

    private readonly Stage _stage = new();
    /// <summary>
    /// The gate that painters made by Slow wait at. It starts closed, and once set it stays open
    /// for later painters too, until a test resets it.
    /// </summary>
    private readonly ManualResetEventSlim _mayPaint = new();
    /// <summary>
    /// The renderer under test keeps its picture and its painted sprites from frame to frame. Fresh
    /// renderers made inside the tests share its engine but none of that history, which is what
    /// makes them a fair measure.
    /// </summary>
    private readonly Renderer _renderer;

    /// <summary>
    /// xUnit makes a new instance for each test case, so no stage, gate or renderer history passes
    /// from one case to another.
    /// </summary>
    public RendererTests() => _renderer = new Renderer(_stage.Engine);

    /// <summary>
    /// The changes pile up on one scene: reordering, moving, new text, fading, then the same sorts
    /// of change and a removal under a light. A mistake left behind by one step therefore still
    /// shows in the comparisons after it.
    /// </summary>
    [Fact]
    public void Redrawing_only_what_changed_gives_the_same_picture_as_redrawing_everything()
    {
        var (coin, card, text) = (Kit.Picture(Pictures.Coin, 200), Kit.Card(300, 300), Kit.Title("1", 80).At(x: -500));
        // Both are hidden at first, so the first four changes are mended without them. The fifth
        // shows the two together, above the rest, and the later ones happen beneath or in the
        // light.
        var (shade, light) = (new Shade(Palette.Deep.Alpha(0.5f)).Hidden(), Kit.Glow(1800).Hidden());
        _stage.Root.Holding(Kit.Backdrop(Palette.Dusk), coin, card, text, Kit.Panel(300, 300).At(x: 500), shade, light);
        Action[] changes =
        [
            () => coin.SiblingIndex = 2, () => coin.X = 420, () => text.Text = "22", () => card.Opacity = 0.5f,

            // Under a large moving light the rest is drawn from one flattened image, which must keep up.
            () => shade.Active = light.Active = true, () => light.X = 10, () => (light.X, coin.Y) = (20, 300), card.Destroy, () => light.X = 30,
        ];
        AssertMendedAsDrawnWhole(changes);
    }

    /// <summary>
    /// Fill grows by 0.0001 a step on a bar 300 long, which is 0.03 units, and by 0.0039 or 1.17
    /// units over the whole loop. The picture must equal a fresh one at each step, though the
    /// recorded fill may take three values at most.
    /// </summary>
    [Theory]
    [InlineData(FillKind.LeftToRight)]
    [InlineData(FillKind.BottomToTop)]
    public void A_bar_that_fills_by_less_than_a_pixel_a_frame_is_drawn_again_only_when_it_reaches_the_next_pixel(FillKind kind)
    {
        var bar = new Image(Pictures.Coin) { Fill = 0.3f, FillKind = kind }.Sized(300, 300);
        _stage.Root.Holding(Kit.Backdrop(Palette.Dusk), bar);
        var fills = new HashSet<float>();
        for (var step = 0; step < 40; step++)
        {
            bar.Fill = 0.3f + step * 0.0001f;
            _renderer.Render();
            // This is the fill the renderer drew with, not the one the bar was given. Were
            // bar.Fill recorded as it stands, the set would end with about 40 values. Single also
            // demands that exactly one command is partly filled.
            fills.Add(_renderer.Recorded.Single(command => command.Fill < 1).Fill);
            using var fresh = new Renderer(_stage.Engine);
            Assert.Equal(fresh.RenderPng(), _renderer.RenderPng());
        }

        // 40 steps of a few hundredths of a pixel cross an edge or two.
        Assert.InRange(fills.Count, 1, 3);
    }

    /// <summary>
    /// Render returns null when it drew straight into the window, and otherwise the picture it
    /// keeps. The third frame is the telling one: lime went straight into the window the frame
    /// before, so the picture returned after moving only the coin must have gained the lime as
    /// well.
    /// </summary>
    [Fact]
    public void Frames_that_change_the_whole_window_go_straight_into_it_and_the_picture_catches_up_after()
    {
        var (shade, coin) = (new Shade(SKColors.Blue), Kit.Picture(Pictures.Coin, 200));
        _stage.Root.Holding(shade, Kit.Card(300, 300).At(x: -400), coin, Kit.Glow(900).At(x: 300));
        var size = _stage.Engine.Viewport.Pixels;
        // One window serves all the frames, so a straight frame has to cover what an earlier one
        // left there.
        using var window = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        (Action Change, bool IsStraight)[] frames =
        [
            (() => { }, true), (() => shade.Colour = SKColors.Lime, true), (() => coin.X = 300, false), (() => coin.X = 320, false),
            (() => (shade.Colour, coin.Y) = (SKColors.Red, 100), true), (() => coin.Y = 120, false),
        ];
        foreach (var (change, isStraight) in frames)
        {
            change();
            var picture = _renderer.Render(null, window);
            Assert.Equal(isStraight, picture == null);
            using var fresh = new Renderer(_stage.Engine);
            // Whichever surface holds the frame is compared, so the straight way and the kept
            // picture are held to the same pixels.
            Assert.Equal(fresh.RenderPng(), Png(picture ?? window));
        }
    }

    /// <summary>
    /// Steps 1, 2 and 3 put the coins at -140, -80 and -20, and those frames go straight. Step 3
    /// twice more changes nothing, so a picture is returned, and it must show the coins where the
    /// straight frames left them.
    /// </summary>
    [Fact]
    public void Pictures_moving_over_a_deep_still_ground_go_straight_into_the_window_until_they_stop()
    {
        var coins = Enumerable.Range(0, 6).Select(i => Kit.Picture(Pictures.Coin, 200).At(-750 + 300 * i, -200)).ToArray();
        // Five large things lie under the coins. Nothing but the coins moves, so these frames go
        // straight without a change to the ground, unlike the ones in the test above where a shade
        // changes colour.
        _stage.Root.Holding([Kit.Backdrop(Palette.Dusk), Kit.Glow(1900), Kit.Panel(1700, 950), Kit.Card(1500, 850), Kit.Glow(1700), .. coins]);
        var size = _stage.Engine.Viewport.Pixels;
        using var window = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        foreach (var (step, isStraight) in new[] { (1, true), (2, true), (3, true), (3, false), (3, false) })
        {
            foreach (var coin in coins)
                coin.Y = -200 + 60 * step;
            var picture = _renderer.Render(null, window);
            Assert.Equal(isStraight, picture == null);
            using var fresh = new Renderer(_stage.Engine);
            Assert.Equal(fresh.RenderPng(), Png(picture ?? window));
        }
    }

    /// <summary>
    /// The group's picture has to answer two sorts of change: those within it, such as the coin's
    /// place or the title's text, and those to the whole, such as its place, opacity and turn. The
    /// passer moves over it without changing it at all.
    /// </summary>
    [Fact]
    public void A_group_drawn_as_one_looks_as_its_pieces_would_and_keeps_up_with_them()
    {
        var (coin, title) = (Kit.Picture(Pictures.Coin, 120).At(x: -60), Kit.Title("7", 70).At(x: 80));
        var group = Kit.Group(Kit.Card(320, 220), coin, title).At(x: -300);
        group.DrawsAsOne = true;
        var passer = Kit.Picture(Pictures.Star, 90).At(x: -300);
        _stage.Root.Holding(Kit.Backdrop(Palette.Dusk), group, passer);
        Action[] changes =
        [
            () => passer.X = -200, () => coin.X = -20, () => title.Text = "77", () => group.X = 240, () => group.Opacity = 0.6f,
            () => (group.Opacity, group.Rotation) = (1, 10), () => group.Rotation = 0, () => coin.Destroy(),
        ];
        foreach (var change in changes)
        {
            // Drawing before the change gives the renderer something to keep, so that the next
            // frame tests whether it notices what has gone stale.
            _renderer.Render();
            change();
            var flattened = _renderer.RenderPng();
            // The pieces are wanted only for the fresh renderer. The switch goes back on before
            // _renderer draws again, so the renderer under test never sees the group drawn apart.
            group.DrawsAsOne = false;
            using var piecemeal = new Renderer(_stage.Engine);
            Assert.Equal(piecemeal.RenderPng(), flattened);
            group.DrawsAsOne = true;
        }
    }

    [Fact]
    public void Damage_that_reaches_past_something_solid_is_mended_as_a_whole_redraw_would_be()
    {
        // The glow straddles the edge of the card, so that most of what it damages lies under the card's solid part.
        var (glow, coin) = (Kit.Glow(900).At(x: 600), Kit.Picture(Pictures.Coin, 150).At(x: 700, y: 200));
        _stage.Root.Holding(Kit.Backdrop(Palette.Dusk), Kit.Picture(Pictures.Star, 300).At(x: 300), Kit.Card(1400, 900), glow, coin);
        // The card reaches from -700 to 700 and the glow, 900 across at 600, from 150 to 1050, so
        // 550 of its 900 units lie over the card. The star is wholly beneath the card and the coin
        // partly beyond its edge, so a mend must stop at the solid part in one place and go deeper
        // in another.
        AssertMendedAsDrawnWhole([() => glow.X = 660, () => (glow.Y, coin.X) = (-120, 760), () => glow.Scale = new(1.2f), () => coin.Y = -300]);
    }

    /// <summary>
    /// Painting twelve groups is spread over frames by share and not by lack of time, as the
    /// patience is ten seconds. A group still waiting is drawn piece by piece, so the picture must
    /// be right in each frame, however many are placed.
    /// </summary>
    [Fact]
    public void Many_groups_that_come_up_at_once_are_painted_over_several_frames_looking_the_same_meanwhile()
    {
        // On whole pixels, so that a group placed as its picture and one drawn piece by piece are alike to the pixel.
        var groups = Enumerable.Range(0, 12).Select(i => Kit.Group(Kit.Card(420, 300), Kit.Title($"{i}", 90))
            .At(-720 + 480 * (i % 4), -330 + 330 * (i / 4)).Set(group => group.DrawsAsOne = true)).ToArray();
        _stage.Root.Holding([Kit.Backdrop(Palette.Dusk), .. groups]);
        var window = TimeSpan.FromSeconds(10);
        // A command with a Live drawing stands for a group placed as its painted picture; a group
        // drawn in pieces adds none.
        int Placed() => _renderer.Recorded.Count(command => command.Live != null);

        var placed = new List<int>();
        // Stops once all twelve are placed, or after twelve frames. LastOrDefault gives 0 for the
        // empty list, which lets the first frame run.
        for (var frame = 0; frame < 12 && placed.LastOrDefault() < groups.Length; frame++)
        {
            var picture = Png(_renderer.Render(window));
            placed.Add(Placed());
            using var piecemeal = new Renderer(_stage.Engine);
            Assert.Equal(piecemeal.RenderPng(), picture);
        }

        Assert.Equal(groups.Length, placed[^1]);
        // Counts such as 0, 4, 8, 12 pass, having two frames part of the way; 0, 12 would mean
        // that they were all painted at once.
        Assert.True(placed.Count(count => count is > 0 and < 12) >= 2, $"Groups placed frame by frame: {string.Join(", ", placed)}.");

        // A screenshot has no frame to keep up with, and paints them all at once.
        using var screenshot = new Renderer(_stage.Engine);
        screenshot.Render();
        // The second frame is the one that counts: in its first, a renderer has no pictures to
        // place yet and draws the groups in pieces.
        screenshot.Render();
        Assert.Equal(groups.Length, screenshot.Recorded.Count(command => command.Live != null));
    }

    /// <summary>
    /// Scrolls through ten cards and checks two things in each frame: the pixels equal a
    /// screenshot's, and from the fourth frame on no visible card falls back to being drawn in
    /// pieces while the screenshot has it as a picture.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(60, 0)]
    [InlineData(60, 7)]
    public void Groups_that_scroll_into_a_list_are_placed_as_their_pictures_while_those_out_of_view_wait(float edgeFade, float listMoves)
    {
        // Each card alone is more than a frame's share; those above the view come first, as in a list scrolled down. On whole pixels.
        // A faded edge draws the cards there faded; a list that moves as it scrolls, as a pop-up sliding in does, moves its clip too.
        var cards = Enumerable.Range(0, 10).Select(i => Kit.Group(Kit.Card(1500, 360), Kit.Title($"{i}", 90)).Sized(1500, 360)
            .At(Anchor.Top, y: -390 * i).AsOne()).ToArray();
        var list = new ScrollView(Axis.Vertical, Kit.Group(cards).Sized(1500, 390 * cards.Length)) { EdgeFade = edgeFade }.Sized(1600, 600);
        _stage.Root.Holding(Kit.Backdrop(Palette.Dusk), list);
        // Cards stand 390 apart, so 1560 puts the top of the view at card 4. The 600 units in view
        // reach to 2160 and take in part of card 5, which starts at 1950, while cards 0 to 3 lie
        // above.
        list.Offset = 1560;
        var window = TimeSpan.FromSeconds(10);
        int Placed(Renderer renderer) => renderer.Recorded.Count(command => command.Live != null);

        for (var frame = 0; frame < 40; frame++)
        {
            // Four still frames let the first visible cards be painted. After that the list
            // scrolls 30 a frame, so a new card comes up about every 13 frames, and with listMoves
            // at 7 the list itself swings between -35 and 28.
            list.Offset += frame < 4 ? 0 : 30;
            list.Y = frame < 4 ? 0 : (frame % 10 - 5) * listMoves;
            _stage.Run(1);
            var picture = Png(_renderer.Render(window));
            using var screenshot = new Renderer(_stage.Engine);
            // An extra frame first, so that the screenshot has had the chance to paint its
            // pictures before it is compared and counted.
            screenshot.Render();
            Assert.Equal(screenshot.RenderPng(), picture);

            // Once the view's first cards are up, every card that comes into it is placed as its picture in the frame it appears. A
            // screenshot's painters start afresh and may still be busy with a part that the clip hides, and then it draws that card
            // piece by piece: so it places at most as many.
            if (frame >= 3)
                Assert.InRange(Placed(screenshot), 0, Placed(_renderer));
        }
    }

    /// <summary>
    /// The parts apart split the group into two runs: card and coin before them, badge after. Text
    /// and spark change in the third and fourth frames, yet the two runs must be placed again as
    /// they were.
    /// </summary>
    [Fact]
    public void A_part_drawn_apart_keeps_its_place_among_the_group_and_changes_without_the_group_being_painted_again()
    {
        // The badge comes after the spark and covers it, as a tile's badge covers its sparks.
        var (count, spark) = (Kit.Title("1", 70).At(x: 80).Apart(), Kit.Picture(Pictures.Star, 60).At(y: 50).Apart());
        var badge = Kit.Picture(Pictures.Coin, 80).At(20, 50);
        var group = Kit.Group(Kit.Card(320, 220), Kit.Picture(Pictures.Coin, 120).At(x: -60), count, spark, badge).At(x: -300).AsOne();
        _stage.Root.Holding(Kit.Backdrop(Palette.Dusk), group);
        // Drawing and version together tell one painting from another. A run painted again, as a
        // new drawing or a new version, would add a distinct pair and break the count at the end.
        List<(ILiveDrawing, int)> placed = [];
        foreach (var (text, x) in new[] { ("1", 0f), ("1", 0f), ("22", 40f), ("333", -30f) })
        {
            (count.Text, spark.X) = (text, x);
            var flattened = _renderer.RenderPng();
            placed.AddRange(_renderer.Recorded.Where(command => command.Live != null).Select(command => (command.Live!, command.Version)));
            group.DrawsAsOne = false;
            using var piecemeal = new Renderer(_stage.Engine);
            Assert.Equal(piecemeal.RenderPng(), flattened);
            group.DrawsAsOne = true;
        }

        // The first frame waits for its pictures; every later one places the same two pictures, before the parts apart and after.
        Assert.Equal(6, placed.Count);
        Assert.Equal(2, placed.Distinct().Count());
    }

    /// <summary>
    /// The group splits into card, part and coin, and the part holds a group with a picture of its
    /// own. In the third frame the part moves from 60 to -30, which must move the inner picture
    /// without painting any of the three anew.
    /// </summary>
    [Fact]
    public void A_group_inside_a_part_drawn_apart_is_placed_between_the_runs_of_the_group_around_it_and_none_is_painted_again()
    {
        var inner = Kit.Group(Kit.Card(140, 90), Kit.Title("7", 50)).AsOne();
        // On whole pixels, where a group's picture and its pieces agree.
        var part = Kit.Group(inner).At(x: 60).Apart();
        var group = Kit.Group(Kit.Card(320, 220), part, Kit.Picture(Pictures.Coin, 100).At(90, 40)).At(x: -300).AsOne();
        _stage.Root.Holding(Kit.Backdrop(Palette.Dusk), group);
        List<(ILiveDrawing, int)> placed = [];
        foreach (var x in new[] { 60f, 60f, -30f, -30f })
        {
            part.X = x;
            var flattened = _renderer.RenderPng();
            placed.AddRange(_renderer.Recorded.Where(command => command.Live != null).Select(command => (command.Live!, command.Version)));
            (group.DrawsAsOne, inner.DrawsAsOne) = (false, false);
            using var piecemeal = new Renderer(_stage.Engine);
            Assert.Equal(piecemeal.RenderPng(), flattened);
            (group.DrawsAsOne, inner.DrawsAsOne) = (true, true);
        }

        // After the first frame, each frame places the group's two runs with the inner group between them, the same three pictures.
        Assert.Equal(9, placed.Count);
        Assert.Equal(3, placed.Distinct().Count());
    }

    /// <summary>
    /// Damage is measured as area per frame, so a change of picture that leaves the screen looking
    /// the same but draws it again is caught too. This matters when the number passes from counting
    /// to rest, which happens somewhere within the 40 frames.
    /// </summary>
    [Fact]
    public void A_number_that_rests_between_counts_is_its_own_picture_while_still_pixel_for_pixel_and_neither_change_draws_what_stays()
    {
        // Off the whole pixel, as a number in a sign may stand.
        var amount = Kit.Title("", 70).At(10.4f, 3.3f).Apart().AsOne();
        amount.ShowNumber(12_345);
        _stage.Root.Holding(Kit.Backdrop(Palette.Dusk), Kit.Card(900, 300), amount);
        List<int> drawnAgain = [];
        // Draws count frames and notes how much each redrew, then compares with a fresh renderer.
        // The comparison draws once more after the loop, and that frame is not in the list.
        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                _renderer.Render();
                drawnAgain.Add(_renderer.Damaged.Sum(rect => rect.Area()));
            }

            using var piecemeal = new Renderer(_stage.Engine);
            Assert.Equal(piecemeal.RenderPng(), _renderer.RenderPng());
        }

        Frames(40);
        var picture = Assert.Single(_renderer.Recorded, command => command.Live != null).Bounds;
        // The first frame is skipped, as it has to draw the whole scene.
        Assert.All(drawnAgain.Skip(1), area => Assert.Equal(0, area));

        // Only the last digit changes: the rest of the number is not drawn again, neither now nor when it comes to rest.
        drawnAgain.Clear();
        amount.ShowNumber(12_346);
        Frames(40);
        // One digit of five changes, which is well under a third of the number's area; a redraw of
        // the whole number would exceed it. At least 1 shows that the digit was drawn at all.
        Assert.InRange(drawnAgain[0], 1, picture.Area() / 3);
        Assert.All(drawnAgain.Skip(1), area => Assert.Equal(0, area));
        Assert.Contains(_renderer.Recorded, command => command.Live != null);
    }

    /// <summary>
    /// The scene's red shade is ready at once, but the slow sprite in the same group is not, so
    /// neither may show. Lime at both points proves that the scene is held back as a whole and that
    /// what was there before still changes colour.
    /// </summary>
    [Fact]
    public void A_scene_comes_up_whole_when_its_slowest_sprite_is_painted_and_the_rest_moves_meanwhile()
    {
        var beneath = _stage.Root.Add(new Shade(SKColors.Blue));
        _renderer.Render();
        _stage.Root.Add(Kit.Group(new Shade(SKColors.Red), Kit.Picture(Slow(), 200)).Ordered(1));
        beneath.Colour = SKColors.Lime;
        Assert.Equal((SKColors.Lime, SKColors.Lime), CornerAndCentre(Brief));

        _mayPaint.Set();
        // With the gate open and no limit to the patience, the frame waits for the sprite: red in
        // the corner from the shade, white in the centre from the sprite.
        Assert.Equal((SKColors.Red, SKColors.White), CornerAndCentre(null));
    }

    /// <summary>
    /// Compares a frame that may not wait at all with one from a fresh renderer that may. Equal
    /// pixels mean that the half-filled bar, the new word and the new digits were ready before the
    /// frame began.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bar_that_starts_to_fill_a_text_just_set_and_a_counts_new_digit_show_in_that_frame_without_waiting(bool isResized)
    {
        var (bar, text, count) = (Kit.Bar(600).At(y: -300), Kit.Title("SPIN", 60, 400), Kit.Title("", 60, 400).At(y: 300));
        _stage.Root.Holding(Kit.Backdrop(Palette.Dusk), bar, text, count);
        count.ShowNumber(1_000);
        _renderer.Render(TimeSpan.Zero);
        // Clears the work left by the first frame, which had no patience, so that the later one is
        // judged only by what is set after this.
        _renderer.FinishPainting();

        // The signs shown before are of the former size, and one shown since is of the new.
        if (isResized)
        {
            _stage.Engine.Viewport.Resize(1400, 900);
            count.ShowNumber(1);
            _renderer.Render();
            _renderer.FinishPainting();
        }

        // What the frame's tick sets has the rest of the tick to be painted in.
        (bar.Fill, text.Text) = (0.5f, "STOP");
        count.ShowNumber(1_234);
        _renderer.FinishPainting();

        using var hurried = _renderer.Render(TimeSpan.Zero).Snapshot();
        using var fresh = new Renderer(_stage.Engine);
        using var whole = fresh.Render().Snapshot();
        Assert.True(PixelsOf(whole).SequenceEqual(PixelsOf(hurried)));

        // Copies the bytes out before the pixmap is disposed of, as the span only points into the
        // image's memory.
        static byte[] PixelsOf(SKImage image)
        {
            using var pixels = image.PeekPixels();
            return pixels.GetPixelSpan().ToArray();
        }
    }

    /// <summary>
    /// Blue must stay although its node is already destroyed, because the solid sprite that covers
    /// the window is not painted yet. Once it is, white takes over at both points.
    /// </summary>
    [Fact]
    public void A_screen_that_replaces_the_whole_window_comes_up_when_painted_and_the_former_stays_meanwhile()
    {
        var former = _stage.Root.Add(new Shade(SKColors.Blue));
        _renderer.Render();
        former.Destroy();
        _stage.Root.Add(new Image(Slow(solid: true)).Filling());

        // Were the frame to wait for the new screen, it would wait until this lets the painting go on.
        using var release = new Timer(_ => _mayPaint.Set(), null, TimeSpan.FromSeconds(2), Timeout.InfiniteTimeSpan);
        Assert.Equal((SKColors.Blue, SKColors.Blue), CornerAndCentre(Brief));

        _mayPaint.Set();
        Assert.Equal((SKColors.White, SKColors.White), CornerAndCentre(null));
    }

    /// <summary>
    /// The gate is open for the first size and closed again before the resize, so the sprite cannot
    /// be painted at the new size. White then has to come from the former picture; blue would mean
    /// that it was dropped, and white in the corner as well shows that it was stretched over the
    /// window.
    /// </summary>
    [Fact]
    public void A_resized_window_shows_the_former_pictures_stretched_until_the_new_ones_are_painted()
    {
        _stage.Root.Holding(new Shade(SKColors.Blue), new Image(Slow()).Filling());
        _mayPaint.Set();
        _renderer.Render();

        _mayPaint.Reset();
        _stage.Engine.Viewport.Resize(1400, 900);
        Assert.Equal((SKColors.White, SKColors.White), CornerAndCentre(Brief));
    }

    /// <summary>
    /// The strip is 1600 long and the view 800, so offsets run from 0 to 800. At 0 only the far end
    /// fades, at 400 both ends do, and at 800 only the near one.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_list_fades_out_only_at_the_ends_beyond_which_there_is_more(bool drawnAsOne)
    {
        var strip = Kit.Picture(new Flat(), 1600, 200).Set(picture => picture.DrawsAsOne = drawnAsOne);
        var list = new ScrollView(Axis.Horizontal, strip).Sized(800, 200);
        _stage.Root.Holding(new Shade(SKColors.Black), list);
        (float Offset, bool StartShows, bool EndShows)[] places = [(0, true, false), (400, false, false), (800, false, true)];
        foreach (var (offset, startShows, endShows) in places)
        {
            list.Offset = offset;
            _stage.Run(1);
            using var fresh = new Renderer(_stage.Engine);
            using var pixels = fresh.Render().PeekPixels();
            // The view reaches from -400 to 400, so the outer points are 3 units inside its ends,
            // where the fade is deep. The centre stays lit at each offset.
            Assert.Equal((startShows, true, endShows), (IsLit(-397), IsLit(0), IsLit(397)));

            // Turns a place on the stage, measured from the centre, into a pixel. The ground is
            // black, so red above 128 means that the strip shows at more than half strength there.
            bool IsLit(float x)
            {
                var at = Vector2.Transform(new Vector2(x, 0), _stage.Engine.Viewport.ToPixels);
                return pixels.GetPixelColor((int)at.X, (int)at.Y).Red > 128;
            }
        }
    }

    public void Dispose()
    {
        // The gate opens first, since a painter may still be waiting at it when the renderer is
        // disposed of. The stage goes last because the renderer works on its engine.
        _mayPaint.Set();
        _renderer.Dispose();
        _stage.Dispose();
    }

    /// <summary>
    /// A sprite that turns white only when the gate is open. The painter blocks the thread it runs
    /// on, so a frame that waits for it without a limit waits for the gate too.
    /// </summary>
    private Sprite Slow(bool solid = false) => Sprite.Painted(solid ? "slow and solid" : "slow", (canvas, _) =>
    {
        _mayPaint.Wait();
        canvas.DrawColor(SKColors.White);
    }, solid: solid);

    /// <summary>
    /// Draws before each change, so that the renderer has a finished picture to mend, then checks
    /// the mended one byte for byte against a fresh renderer's. Changes are not undone: each is
    /// tested on top of those before it.
    /// </summary>
    private void AssertMendedAsDrawnWhole(Action[] changes)
    {
        foreach (var change in changes)
        {
            _renderer.Render();
            change();
            using var fresh = new Renderer(_stage.Engine);
            Assert.Equal(fresh.RenderPng(), _renderer.RenderPng());
        }
    }

    /// <summary>
    /// Builds the expected picture from eight drawings of one picture each and compares it with the
    /// row drawn together. The largest is 110 times 1.26, about 139 wide and 196 across when
    /// turned, which is less than the 220 between neighbours, so none covers another.
    /// </summary>
    [Fact]
    public void Turned_pictures_from_one_page_placed_in_a_row_look_as_each_does_alone()
    {
        // Turned, scaled, tinted and faded, as a fountain's coins and sparks are, and apart, so that each can be drawn alone.
        var pictures = Enumerable.Range(0, 8).Select(i => Kit.Picture(i % 2 == 0 ? Pictures.Coin : new Spark(), 110)
            .Tinted(i % 3 == 0 ? SKColors.White : Palette.Candy.Light.Alpha(0.5f + 0.06f * i))
            .At(-770 + 220 * i, 150 * (i % 3) - 150).Set(picture => (picture.Rotation, picture.Scale) = (25 * i - 80, new(0.7f + 0.08f * i))))
            .ToArray();
        _stage.Root.Holding([new Shade(Palette.Deep), .. pictures]);
        var together = Pixels(_renderer);

        var alone = Pixels(_renderer);
        // Only the array's length is wanted from that drawing. Transparent marks a pixel that no
        // single drawing has written yet.
        Array.Fill(alone, SKColors.Transparent);
        foreach (var picture in pictures)
        {
            foreach (var other in pictures)
                other.Active = other == picture;
            using var fresh = new Renderer(_stage.Engine);
            var drawn = Pixels(fresh);
            // The first drawing fills the whole array, ground included. A later one writes only
            // where it differs from the ground, so it adds its own picture and leaves the others
            // alone.
            for (var i = 0; i < drawn.Length; i++)
                alone[i] = drawn[i] != Palette.Deep || alone[i] == SKColors.Transparent ? drawn[i] : alone[i];
        }

        // Where a picture's filtered edge meets the screen's pixels, the rounding may differ; nowhere else.
        var (covered, differing) = (alone.Count(pixel => pixel != Palette.Deep), together.Zip(alone).Count(pair => Distance(pair.First, pair.Second) > 6));
        // Guards against an empty result, since two blank pictures would agree perfectly. With
        // 12,500 pixels covered, the next check lets at most 24 differ.
        Assert.True(covered > 8 * 1500, $"The pictures cover only {covered} pixels.");
        Assert.True(differing < covered / 500, $"{differing} of {covered} pixels differ.");

        static SKColor[] Pixels(Renderer renderer)
        {
            using var image = renderer.Render().Snapshot();
            using var bitmap = SKBitmap.FromImage(image);
            return bitmap.Pixels;
        }
    }

    /// <summary>
    /// Pictures 150 wide stand 70 apart, so neighbours overlap and a wrong order would show. The
    /// same nine are drawn in long runs and one by one, and the two results compared.
    /// </summary>
    [Fact]
    public void Overlapping_turned_pictures_keep_their_order_among_themselves_and_with_a_picture_drawn_alone_between_them()
    {
        // A small card before each picture makes each a run of its own, drawn as it would be without meshes; together, the
        // greyed coin in the middle parts two runs.
        Node Layout(bool apart)
        {
            var pictures = Enumerable.Range(0, 9).Select(i => Kit.Picture(i % 2 == 0 ? Pictures.Coin : new Spark(), 150)
                .Tinted(i % 3 == 0 ? SKColors.White : Palette.Candy.Light.Alpha(0.5f + 0.06f * i))
                .At(-300 + 70 * i, i == 4 ? -110 : 40 * (i % 3) - 40)
                .Set(picture => (picture.Rotation, picture.Scale, picture.Grey) = (25 * i - 80, new(0.7f + 0.08f * i), i == 4)));
            // Both layouts get the same nine cards in the same far place, so the cards change the
            // order of drawing but not what the two pictures should show.
            var cards = Enumerable.Range(0, 9).Select(_ => Kit.Card(30, 30).At(-900, 500)).ToArray();
            return Kit.Group(apart ? pictures.Zip(cards, (picture, card) => new Node[] { card, picture }).SelectMany(pair => pair) : [.. cards, .. pictures]);
        }

        var (together, apart) = (Layout(apart: false), Layout(apart: true));
        _stage.Root.Holding(new Shade(Palette.Deep), together, apart);
        // Only one layout is active while it is drawn. ToArray draws them once, here and in order,
        // so index 0 is the layout drawn together and index 1 the one drawn apart.
        var drawn = new[] { together, apart }.Select(shown =>
        {
            (together.Active, apart.Active) = (shown == together, shown == apart);
            using var fresh = new Renderer(_stage.Engine);
            using var image = fresh.Render().Snapshot();
            using var bitmap = SKBitmap.FromImage(image);
            return bitmap.Pixels;
        }).ToArray();

        var covered = drawn[1].Count(pixel => pixel != Palette.Deep);
        var differing = drawn[0].Zip(drawn[1]).Count(pair => Distance(pair.First, pair.Second) > 6);
        Assert.True(covered > 9 * 1000, $"The pictures cover only {covered} pixels.");
        Assert.True(differing < covered / 500, $"{differing} of {covered} pixels differ.");
    }

    /// <summary>
    /// The largest difference in any one channel, so (10, 20, 30) and (12, 20, 37) are 7 apart and
    /// count as differing where the limit is 6. The bytes are subtracted as ints and cannot wrap.
    /// </summary>
    private static int Distance(SKColor a, SKColor b) =>
        Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha)));

    /// <summary>
    /// The bytes are compared with those of RenderPng, so filter and compression level must be the
    /// ones it uses: equal pixels encoded otherwise would give other bytes.
    /// </summary>
    private static byte[] Png(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        return png.ToArray();
    }

    /// <summary>
    /// The corner lies outside a sprite 200 wide in the middle, so the pair tells what surrounds
    /// such a sprite from the sprite itself. Null sets no limit to the wait.
    /// </summary>
    private (SKColor, SKColor) CornerAndCentre(TimeSpan? patience)
    {
        using var pixels = _renderer.Render(patience).PeekPixels();
        return (pixels.GetPixelColor(5, 5), pixels.GetPixelColor(pixels.Width / 2, pixels.Height / 2));
    }
}
