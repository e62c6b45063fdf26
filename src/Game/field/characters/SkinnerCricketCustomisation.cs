using Engine.Core;

/// <summary>Builds one cricketer model of the player-creation screen; the profile stores its skin group.</summary>
public partial class SkinnerCricketCustomisation : Component
{
}
