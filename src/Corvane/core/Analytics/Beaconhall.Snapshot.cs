/*
 * Passes named float values to the snapshot that SnapshotUserDataStart opened in the library, then
 * closes it. The object holds no native handle, only a flag that lets End and Dispose both be
 * called yet close once.
 */
using Corvane.Types;
using NativeBeaconhall = Corvane.Native.Analytics.Beaconhall;

namespace Corvane.Analytics;

public static partial class Beaconhall
{
    /// <summary>The service's open user-data snapshot; it is ended once, by <see cref="End"/> or <see cref="Dispose"/>.</summary>
    public sealed class Snapshot : IDisposable
    {
        private bool _disposed;

        internal Snapshot()
        {
        }

        public void SetData(string? dataName, float value)
        {
            using var name = new NativeUTF8String(dataName);
            NativeBeaconhall.kwBeaconhall_snapshotUserDataValue(name, value);
        }

        public void End()
        {
            if (_disposed)
            {
                return;
            }

            // Set before the native call, so a throw there cannot lead to a second end.
            _disposed = true;
            NativeBeaconhall.kwBeaconhall_snapshotUserDataEnd();
        }

        public void Dispose() => End();
    }
}
