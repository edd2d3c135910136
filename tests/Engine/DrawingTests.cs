/*
 * Checks text layout, screenshots, and the making and reuse of textures. Each test gets its own
 * empty scene and adds labels and pictures under Root. Some tests save a screenshot and compare
 * pixels. Others run a DrawList by hand over CountingTextures, which counts textures without a
 * graphics device. Painting ahead happens in the thread pool, so those tests keep building frames
 * until the texture arrives or PaintingPatience runs out.
 */
using SkiaSharp;

namespace Lanternkeep.Tests.Engine;

public sealed class DrawingTests : IDisposable
{
    // Pictures are painted off the loop in the thread pool, which the tests running beside share; on a busy machine that
    // took over ten seconds. This only bounds a painting that never ends.
    private static readonly TimeSpan PaintingPatience = TimeSpan.FromMinutes(1);

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so scenes are not shared, and
    /// Dispose closes the game afterwards.
    /// </summary>
    private readonly TestGame _game = EmptyScene.Open();

    private SceneObject Root => _game.Scene.Root;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A text with spaces wraps at full size, and so does the Japanese one, which has none. The
    /// long German word offers no place to break, so it stays on one line and its size drops below
    /// 40.
    /// </summary>
    [Theory]
    [InlineData("Play", 1, false)]
    [InlineData("Win the light back", 2, false)]
    [InlineData("Geschwindigkeit", 1, true)]
    [InlineData("ランタンの光を取り戻そう。", 2, false)]
    public void TextWrapsBeforeItShrinksAndKeepsWordsWhole(string text, int lines, bool shrinks)
    {
        var label = Root.Label(text, Lettering.Body(40)).Sized(290, 100);

        Assert.Equal((lines, shrinks, false), (label.LineCount, label.FittedSize < 40, label.Overflows));
    }

    [Fact]
    public void TagsAreObeyedInRichTextAndDrawnInPlainText()
    {
        const string tagged = "<color=#ff0000><size=200%>Wren</size></color>";
        float WidthOf(string text, TextStyle style) => Root.Label(text, style).TextSize.X;

        // 200% of size 40 must be as wide as plain size 80, and the colour tag must add no width.
        // In plain style the tags are drawn as letters, which makes the text more than three times
        // as wide.
        Assert.Equal(WidthOf("Wren", Lettering.Body(80)), WidthOf(tagged, Lettering.Body(40)), 0.1f);
        Assert.True(WidthOf(tagged, Lettering.Body(40).Plain()) > 3 * WidthOf(tagged, Lettering.Body(40)));
    }

    [Fact]
    public void AScreenshotShowsTheFrontmostLayer()
    {
        // The red fill is added first but lies on the higher layer, so the order of adding must
        // not decide. It leaves the lower part uncovered, where blue shows.
        Root.Fill(new Color(1, 0, 0)).OnLayer(2).Stretch(0, 0, 0, 960);
        Root.Fill(new Color(0, 0, 1)).OnLayer(1);
        var path = Path.Combine(_game.DataPath, "frame.png");

        _game.Screenshot(path);

        using var picture = SKBitmap.Decode(path);
        Assert.Equal((SKColors.Red, SKColors.Blue), (picture.GetPixel(270, 100), picture.GetPixel(270, 900)));
    }

    /// <summary>A name from an older save may hold a letter that no font draws: it shows as a mark, never a box or a gap.</summary>
    [Fact]
    public void ALetterThatNoFontDrawsIsShownAsAReplacementMarkAndAnInvisibleOneAsNothing()
    {
        string[] texts = ["Ada\U0001F600", "Ada?", "Ada\u200B\u2060", "Ada"];
        // The boxes are 200 high and 300 apart, so no label's pixels fall into another's box.
        var labels = texts.Select((text, row) => Root.Label(text, Lettering.Body(80).Plain()).At(0, 600 - row * 300).Sized(600, 200)).ToList();
        var path = Path.Combine(_game.DataPath, "marks.png");

        // At scale 1 a scene unit is one pixel, which PixelsIn relies on.
        _game.Screenshot(path, scale: 1);

        using var picture = SKBitmap.Decode(path);
        var drawn = labels.Select(label => PixelsIn(picture, label.Host.ScreenBounds)).ToList();
        // The third comparison must be false. Without it, the test would also pass if nothing were
        // drawn or the mark were left out.
        Assert.Equal((true, true, false), (drawn[0].SequenceEqual(drawn[1]), drawn[2].SequenceEqual(drawn[3]), drawn[0].SequenceEqual(drawn[3])));
    }

    /// <summary>A face cut down to "A" and "d" has no mark either: a letter that it lacks is drawn as nothing.</summary>
    [Fact]
    public void WhereNoFaceHasTheReplacementMarkALetterThatNoneDrawsIsDrawnAsNothing()
    {
        var cutFace = new FontLibrary(new PackedFiles(Path.Combine(AppContext.BaseDirectory, "Engine"))).Load("Nunito-A-and-d.ttf");
        // This face lacks the question mark as well as the emoji, so both vanish and "Add"
        // remains. The empty text proves that the matching labels are not simply blank.
        string[] texts = ["Ad\U0001F600?d", "Add", ""];
        var labels = texts.Select((text, row) => Root.Label(text, Lettering.Body(80).Plain()).At(0, 300 - row * 300).Sized(600, 200)).ToList();
        labels.ForEach(label => label.Font = cutFace);
        var path = Path.Combine(_game.DataPath, "cut.png");

        _game.Screenshot(path, scale: 1);

        using var picture = SKBitmap.Decode(path);
        var drawn = labels.Select(label => PixelsIn(picture, label.Host.ScreenBounds)).ToList();
        Assert.Equal((true, false), (drawn[0].SequenceEqual(drawn[1]), drawn[1].SequenceEqual(drawn[2])));
    }

    [Fact]
    public void TexturesAreReusedAndTheirNumberIsBounded()
    {
        var textures = new CountingTextures();
        using var list = new DrawList(_game.Application, textures);
        Root.Picture("ui/star");
        var counter = Root.Label("", Lettering.Body(20));

        for (var frame = 0; frame < 3000; frame++)
        {
            counter.Text = $"{frame}";
            list.Build(0.5f);
        }

        // One texture for the star and one for each of the 3000 different texts. The star is made
        // once although it is drawn in all frames.
        Assert.Equal(3001, textures.Made);
        // At least the star and the current text must still be alive. The upper limit fails if old
        // texts are never freed.
        Assert.InRange(textures.Made - textures.Freed, 2, 1000);
    }

    [Fact]
    public void ASpritePaintedAheadIsReadyBeforeItIsShownAndServesItsFirstFrame()
    {
        var textures = new CountingTextures();
        using var list = new DrawList(_game.Application, textures);
        var hidden = Root.Child("Hidden", active: false);
        var image = hidden.Picture("ui/star");
        // Density 2 and the scale of 0.5 given to Build cancel out, so the star's texture measures
        // as many pixels as the sprite's size.
        image.FixedDensity = 2;
        image.PaintAhead();

        // The painting finishes at an unknown time, and only a Build turns it into a texture, so
        // frames are built over and over while waiting.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                list.Build(0.5f);
                return textures.Made == 1;
            },
            PaintingPatience));
        hidden.SetActive(true);
        for (var frame = 0; frame < 10; frame++)
            list.Build(0.5f);

        // Still one texture after ten visible frames: the one painted ahead was used, and showing
        // the picture did not paint it again.
        Assert.Equal(1, textures.Made);
    }

    [Fact]
    public void ASpriteForgottenUnseenIsPaintedAheadAgainOnlyOnceItHasBeenShown()
    {
        var textures = new CountingTextures();
        using var list = new DrawList(_game.Application, textures);
        var hidden = Root.Child("Hidden", active: false);
        var image = hidden.Picture("ui/star");
        image.FixedDensity = 2;
        var counter = Root.Label("", Lettering.Body(20));
        var starPixels = Vector2.Round(image.Sprite!.Size);
        // Textures carry no name, so the star's are recognised by size. This works as long as no
        // counter text has the same size.
        int PaintsOfTheStar() => textures.Sizes.Count(size => size == starPixels);

        bool IsPaintedAhead(int paints) => SpinWait.SpinUntil(
            () =>
            {
                list.Build(0.5f);
                return PaintsOfTheStar() == paints;
            },
            PaintingPatience);

        // Enough other textures to make the cache forget the star.
        void CrowdOut()
        {
            // A thousand different texts, none of them the star, exceed what the cache keeps
            // alive.
            for (var frame = 0; frame < 1000; frame++)
            {
                counter.Text = $"{frame}";
                list.Build(0.5f);
            }
        }

        image.PaintAhead();
        Assert.True(IsPaintedAhead(paints: 1));
        CrowdOut();
        image.PaintAhead();
        // These frames also give an unwanted painting time to arrive, so the count of 1 below
        // means that none was started.
        CrowdOut();
        Assert.Equal(1, PaintsOfTheStar());

        // Showing the forgotten star for one frame paints it a second time and makes painting
        // ahead possible again. The last request is therefore paint number 3.
        hidden.SetActive(true);
        list.Build(0.5f);
        hidden.SetActive(false);
        CrowdOut();
        image.PaintAhead();
        Assert.True(IsPaintedAhead(paints: 3));
    }

    /// <summary>Pictures are painted beside the loop while the frame is built: one that cannot be is left out, and the rest drawn.</summary>
    [Fact]
    public void APictureThatCannotBePaintedIsLeftOutOfItsFrameAndTheRestIsDrawn()
    {
        var art = Directory.CreateDirectory(Path.Combine(_game.DataPath, "art", "bad")).FullName;
        // The SVG breaks off inside a tag, so the file is found but cannot be drawn.
        File.WriteAllText(Path.Combine(art, "torn.svg"), """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="40"><rect""");
        var torn = Root.Picture("ui/star").At(-200, 0);
        torn.Sprite = new SpriteLibrary(new PackedFiles(_game.DataPath), _game.Application.Log)["bad/torn"];
        Root.Picture("ui/star").At(200, 0);
        Root.Label("Ada", Lettering.Body(40)).At(0, 200);
        var textures = new CountingTextures();
        using var list = new DrawList(_game.Application, textures);
        // Announces the log line in advance, since an unexpected complaint would make the test
        // fail.
        _game.Log.Expect("cannot be drawn");

        var frames = Enumerable.Range(0, 2).Select(_ => list.Build(0.5f).ToArray()).ToList();

        // The factory returns itself as the texture, so each frame must hold two quads, the star
        // and the name. Two textures made over both frames show that the second frame reused them.
        Assert.All(frames, quads => Assert.Equal([textures, textures], quads.Select(quad => quad.Texture)));
        // The torn picture has been switched off, which is why the second frame does not log the
        // failure again.
        Assert.Equal((false, 2), (torn.Enabled, textures.Made));
        Assert.Single(_game.Log.Lines, line => line.Contains("cannot be drawn"));
    }

    [Fact]
    public void AMissingSpriteOrTextFailsTheTest()
    {
        // Asking for a missing sprite or text does not throw at once. The complaint surfaces at
        // the next Step, and the first is used up there, so the second can be checked alone.
        Root.Picture("ui/no_such_sprite");
        Assert.Contains("no_such_sprite", Assert.Throws<PlayException>(() => _game.Step()).Message);

        Assert.Equal("Key : 7", Texts.Get("7"));
        Assert.Contains("key is null : 7", Assert.Throws<PlayException>(() => _game.Step()).Message);
    }

    /// <summary>
    /// Stands in for both the factory and its textures. Create returns this same object, so Dispose
    /// counts one freed texture per call and releases nothing. Made minus Freed is the number still
    /// alive.
    /// </summary>
    private sealed class CountingTextures : ITextureFactory, ITexture
    {
        public int Made { get; private set; }
        public int Freed { get; private set; }

        public List<Vector2> Sizes { get; } = [];

        public ITexture Create(SKBitmap pixels)
        {
            Made++;
            Sizes.Add(new Vector2(pixels.Width, pixels.Height));
            return this;
        }

        public void Dispose() => Freed++;
    }

    /// <summary>
    /// Scene coordinates start at the centre with y upward, pixels at the top left with y downward.
    /// In a picture of 1000 by 2000, a box from (-300, 500) to (300, 700) starts at pixel (200,
    /// 300). The box must lie inside the picture, which must be taken at scale 1.
    /// </summary>
    private static List<SKColor> PixelsIn(SKBitmap picture, Rect screen)
    {
        var (left, top) = ((int)(screen.Min.X + picture.Width / 2f), (int)(picture.Height / 2f - screen.Max.Y));
        return [.. from y in Enumerable.Range(top, (int)screen.Size.Y) from x in Enumerable.Range(left, (int)screen.Size.X) select picture.GetPixel(x, y)];
    }
}
