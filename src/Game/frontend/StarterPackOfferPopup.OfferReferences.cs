using Engine.Core;
using Engine.UI;

public partial class StarterPackOfferPopup
{
    /// <summary>The display parts of one offer: its background and the figures of its pack and of the normal pack.</summary>
    [Serializable]
    public class OfferReferences
    {
        public SceneObject? Background;
        public Text? CashValue;
        public Text? RewindsValue;
        public Text? OriginalValue;
        public Text? PurchasePrice;
        public Text? OriginalPrice;

        /// <summary>The no-adverts badge; may be unset.</summary>
        public SceneObject? NoAds;
    }
}
