/*
 * Checks the arithmetic that places UI rectangles, scales canvases and breaks text into lines. The
 * placement and scaler tables call one method on a lone component with the parent rectangle or
 * screen size passed in, while the canvas test builds a parent and child and reads the combined
 * result. Text wrapping needs no engine at all, as the text measure is passed as a function.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tests.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class LayoutTests
{
    // Parent 400 x 200 at the canvas origin.
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 10f, 20f, 100f, 50f, 160f, 95f, 100f, 50f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -20f, -40f, 10f, 20f, 380f, 160f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -5f, -5f, 50f, 30f, 345f, 165f, 50f, 30f)]
    [InlineData(0f, 0.5f, 0f, 0.5f, 0f, 0.5f, 0f, 0f, 80f, 20f, 0f, 90f, 80f, 20f)]
    [InlineData(0.25f, 0f, 0.75f, 0f, 0.5f, 0f, 0f, 10f, 0f, 40f, 100f, 10f, 200f, 40f)]
    public void AnchorsPivotsAndOffsetsPlaceTheRectangle(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY, float posX, float posY, float sizeX, float sizeY,
        float x, float y, float w, float h)
    {
        using var engine = new TestEngine();
        RectTransform rt = new SceneObject("e").AddComponent<RectTransform>();
        rt.AnchorMin = new Vector2(minX, minY);
        rt.AnchorMax = new Vector2(maxX, maxY);
        rt.Pivot = new Vector2(pivotX, pivotY);
        rt.AnchoredPosition = new Vector2(posX, posY);
        rt.SizeDelta = new Vector2(sizeX, sizeY);

        // The anchors pick a part of the parent, SizeDelta is added to its size, and the pivot is
        // set at AnchoredPosition from it. First case: anchor (200, 100) plus (10, 20) puts the
        // pivot at (210, 120), and half of 100 x 50 back from there is (160, 95). Second case:
        // anchors over the full parent with a delta of (-20, -40) give 380 x 160.
        Assert.Equal(new Rect(x, y, w, h), rt.Place(new Rect(0f, 0f, 400f, 200f)));
    }

    [Theory]
    [InlineData(ScaleMode.ScaleWithScreenSize, 540f, 960f, 0f, 1f)]
    [InlineData(ScaleMode.ScaleWithScreenSize, 1080f, 1920f, 0.5f, 2f)]
    [InlineData(ScaleMode.ScaleWithScreenSize, 1080f, 960f, 0f, 2f)]
    [InlineData(ScaleMode.ScaleWithScreenSize, 1080f, 960f, 1f, 1f)]
    [InlineData(ScaleMode.ScaleWithScreenSize, 1080f, 960f, 0.5f, 1.41421f)]
    [InlineData(ScaleMode.ConstantPixelSize, 1080f, 1920f, 0.5f, 1f)]
    public void ScalerBlendsWidthAndHeightRatiosInPowersOfTwo(ScaleMode mode, float width, float height, float match, float expected)
    {
        using var engine = new TestEngine();
        CanvasScaler scaler = new SceneObject("c").AddComponent<CanvasScaler>();
        scaler.Mode = mode;
        scaler.ReferenceResolution = new Vector2(540f, 960f);
        scaler.MatchWidthOrHeight = match;

        // A 1080 x 960 screen is 2 times the reference width and 1 times its height. A match of
        // 0.5 averages the exponents 1 and 0, so the factor is 2^0.5 = 1.41421, where a plain
        // average would give 1.5. Match 0 uses the width alone and match 1 the height alone.
        Assert.Equal(expected, scaler.ScaleFactorFor(new Vector2(width, height), 96f), 4);
    }

    [Fact]
    public void CanvasUnitsFollowTheScalerAndChildScaleShrinksAboutThePivot()
    {
        using var engine = new TestEngine();
        engine.Host.Runtime.Input.ScreenWidth = 1080;
        engine.Host.Runtime.Input.ScreenHeight = 1920;
        Canvas canvas = UiScene.Canvas();
        CanvasScaler scaler = canvas.AddComponent<CanvasScaler>();
        scaler.Mode = ScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = new Vector2(540f, 960f);
        RectTransform panel = UiScene.Box(canvas.Owner, "panel", 100f, 100f, 200f, 100f);
        panel.Pivot = new Vector2(0.5f, 0.5f);
        // With the pivot now in the middle, the position must name the centre, so (200, 150) keeps
        // the box at 100 to 300 by 100 to 200. Halving it about that point gives (150, 125) and
        // 100 x 50.
        panel.AnchoredPosition = new Vector2(200f, 150f);
        panel.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        RectTransform child = UiScene.Box(panel.Owner, "child", 0f, 0f, 20f, 20f);

        Assert.Equal(new Vector2(540f, 960f), canvas.Size);
        Assert.Equal(new Rect(150f, 125f, 100f, 50f), panel.CanvasRect);
        // The child sits in the panel's bottom-left corner and inherits its scale, so 20 units
        // become 10.
        Assert.Equal(new Rect(150f, 125f, 10f, 10f), child.CanvasRect);
        // The screen is twice the reference, so each canvas unit covers 2 pixels.
        Assert.Equal(new Vector2(300f, 250f), canvas.CanvasToScreen(new Vector2(150f, 125f)));
    }

    [Fact]
    public void WrappingBreaksBetweenWordsAtTheWidth()
    {
        // Width is counted in characters here. "one two" takes 7, while "three four" takes 10 and
        // just misses the limit of 9. The newline breaks the text in both calls; without wrapping
        // the width is ignored and the 18-character line stays whole.
        List<string> lines = TextLayout.Lines("one two three four\nfive", 9f, s => s.Length, wrap: true);
        Assert.Equal(["one two", "three", "four", "five"], lines);
        Assert.Equal(["one two three four", "five"], TextLayout.Lines("one two three four\nfive", 9f, s => s.Length, wrap: false));
    }
}
