namespace Corvane.Social.Services;

/// <summary>The platform service of voice chat. No library offers one, so it is built on the zero pointer and the registry never keeps it.</summary>
public partial class VoiceChatService : SocialService
{
    public VoiceChatService(ServiceType serviceType)
        : base(serviceType, 0)
    {
    }
}
