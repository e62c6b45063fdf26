using Engine.Animation;
using Engine.Curves;

public partial class FielderClipData
{
    /// <summary>One animated property of one object below the player: a rig bone, or the hand attachment that holds the ball.</summary>
    public class Track
    {
        /// <summary>The object's path below the player, as the rig names its bones ("Bip001/Bip001 Pelvis/...").</summary>
        public string Path = "";

        public AnimatedProperty Property;

        public Key[] Keys = [];

        public Curve Curve() => Engine.Curves.Curve.Smooth(Keys.Select(key => (key.Time, key.Value)).ToArray());
    }
}
