/// <summary>
/// One ring of a lathed piece: where it stands along the piece's axis, its half-widths across and deep, and how far
/// its centre is shifted off the axis each way (metres).
/// </summary>
public readonly record struct CricketerRing(float Along, float Across, float Deep, float ShiftAcross = 0f, float ShiftDeep = 0f);
