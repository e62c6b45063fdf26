namespace Engine.Hosting;

/// <summary>The app's identifier, product name and version, as the executable declares them.</summary>
public sealed record AppIdentity(string Identifier, string ProductName, string Version);
