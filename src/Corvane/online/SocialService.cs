using Corvane.Types;

namespace Corvane.Social.Services;

/// <summary>One platform social service of one service type. It borrows the native service object, which the library keeps.</summary>
public partial class SocialService : KVObject
{
    /// <summary>The number of service types, which sizes the identifier tables sent to the library.</summary>
    public const int ServiceTypeCount = 8;

    public SocialService(ServiceType serviceType, nint nativePtr)
        : base(nativePtr, false)
    {
        Service = serviceType;
    }

    public ServiceType Service { get; }
}
