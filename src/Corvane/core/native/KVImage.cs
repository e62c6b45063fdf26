namespace Corvane.Native.Types;

public static unsafe class KVImage
{
    private static readonly NativeEntry GetDataEntry = new("kvImage_getData");

    /// <summary>The image's size and its pixel int array (borrowed), or 0 when it has none.</summary>
    public static nint kvImage_getData(nint image, int* width, int* height) => ((delegate* unmanaged<nint, int*, int*, nint>)GetDataEntry.Address)(image, width, height);
}
