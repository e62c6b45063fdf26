using Engine.Rendering;

namespace Game;

/// <summary>How one kind of ground is dressed: its stands' size and colours, roof, floodlights, trees and sky.</summary>
public sealed class StadiumLook
{
    public string Name = "";

    /// <summary>The stadium scenes dressed this way.</summary>
    public string[] Scenes = [];

    /// <summary>The name of its sky.</summary>
    public string Sky = "";

    /// <summary>Metres from the front of the stands to their back wall.</summary>
    public float StandDepth = 12f;

    /// <summary>Degrees the seating rises at.</summary>
    public float Rake = 28f;

    public bool Roof;
    public bool Floodlights;

    /// <summary>Played under the floodlights: lamps lit and glowing.</summary>
    public bool Night;

    public bool Trees;

    /// <summary>Floors of the pavilion.</summary>
    public int Storeys = 2;

    /// <summary>The share of the seating that has people in it, 0 to 1.</summary>
    public float CrowdFill = 0.6f;

    /// <summary>The first seat colour is the home side's colour (national grounds).</summary>
    public bool HomeColours;

    /// <summary>Seat colours, section by section in turn.</summary>
    public Colour[] Seats = [];

    /// <summary>The stands' front walls, roof edges and the pavilion's trim.</summary>
    public Colour Trim = Colour.White;

    public Colour SightScreen = Colour.White;
}
