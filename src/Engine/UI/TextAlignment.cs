/*
 * Names nine placements row by row from the top, an order Text relies on: value / 3 is the row and
 * value % 3 the column, so MiddleRight, 5, gives row 1, column 2.
 */
namespace Engine.UI;

public enum TextAlignment
{
    UpperLeft,
    UpperCentre,
    UpperRight,
    MiddleLeft,
    MiddleCentre,
    MiddleRight,
    LowerLeft,
    LowerCentre,
    LowerRight,
}
