// HOLLOW: placeholder for the hub branch; its owner replaces this file.
/// <summary>Takes the photos the result screen shows.</summary>
public partial class SnapshotPhotographer
{
}
