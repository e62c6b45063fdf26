/*
 * One entry of Funnels, which RegisterDefinitions sends with its page as a number.
 */
namespace Corvane.Analytics;

public sealed partial class BeaconhallData
{
    public sealed class FunnelData
    {
        public string? Name = "";
        public int Index;
        public PortalPage Page = PortalPage.Other;
    }
}
