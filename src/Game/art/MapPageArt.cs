/*
 * Draws the shared map sprites once, as an instance is built, and lends the same ones to each page
 * given to Apply. Callers read the public sprites directly; the private ones reach a page only
 * through Apply.
 */
using Engine.Rendering;

namespace Game;

/// <summary>The pictures every page shares, drawn once.</summary>
internal sealed class MapPageArt
{
    public Sprite NotDone { get; } = MapArt.MarkerNotDone();

    public Sprite Glow { get; } = MapArt.Glow();

    public Sprite StarFull { get; } = MapArt.StarFull();

    public Sprite Padlock { get; } = MapArt.Padlock();

    public Sprite Play { get; } = MapArt.Play();

    public Sprite Stripes { get; } = MapArt.Stripes(24);

    private Sprite Current { get; } = MapArt.MarkerCurrent();

    private Sprite Done { get; } = MapArt.MarkerDone();

    private Sprite Complete { get; } = MapArt.MarkerComplete();

    private Sprite StarEmpty { get; } = MapArt.StarEmpty();

    /// <summary>
    /// Left, middle and right receive the same full and empty star, so the positions differ only by
    /// field.
    /// </summary>
    public void Apply(MapLevelData page)
    {
        (page.mapMarkerNotDone, page.mapMarkerCurrent, page.mapMarkerDone, page.mapMarkerComplete) = (NotDone, Current, Done, Complete);
        (page.starLeftFull, page.starMiddleFull, page.starRightFull) = (StarFull, StarFull, StarFull);
        (page.starLeftEmpty, page.starMiddleEmpty, page.starRightEmpty) = (StarEmpty, StarEmpty, StarEmpty);
    }
}
