namespace Corvane.Social.Services;

/// <summary>The platform service of the player's demographics. No library offers one, so it is built on the zero pointer and the registry never keeps it.</summary>
public partial class DemographicsService : SocialService
{
    public DemographicsService(ServiceType serviceType)
        : base(serviceType, 0)
    {
    }
}
