using Corvane.Types;
using NativeBeaconhall = Corvane.Native.Analytics.Beaconhall;

namespace Corvane.Analytics;

public static partial class Beaconhall
{
    /// <summary>An open funnel. It is reported as ended once, by <see cref="LogEnd"/> or <see cref="Dispose"/>.</summary>
    public sealed class Funnel : IDisposable
    {
        private NativeUTF8String? _funnelName;
        private bool _disposed;

        internal Funnel(NativeUTF8String funnelName)
        {
            _funnelName = funnelName;
        }

        /// <summary>Reports a step; after the end the funnel's name goes as the zero pointer.</summary>
        public void LogStep(string? stepName, int stepIndex, string? metaData)
        {
            using var step = new NativeUTF8String(stepName);
            using var meta = new NativeUTF8String(metaData);
            NativeBeaconhall.kwBeaconhall_logFunnelStep(_funnelName, step, stepIndex, meta);
        }

        public void LogEnd() => End();

        public void Dispose() => End();

        private void End()
        {
            if (_disposed)
            {
                return;
            }

            _disposed = true;
            try
            {
                NativeBeaconhall.kwBeaconhall_logFunnelEnd(_funnelName);
            }
            finally
            {
                _funnelName?.Dispose();
                _funnelName = null;
            }
        }
    }
}
