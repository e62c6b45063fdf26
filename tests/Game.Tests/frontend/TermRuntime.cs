using System.Text.Json;
using Engine.Core;
using Engine.Localization;
using Engine.Platform;

namespace Game.Tests.Frontend;

/// <summary>An engine runtime whose data folder holds the given term tables, made fresh for one test.</summary>
internal sealed class TermRuntime : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "term-runtime-" + Guid.NewGuid().ToString("N"));

    public TermRuntime(IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> tables)
    {
        string data = Path.Combine(root, "data");
        string folder = Path.Combine(data, Localizer.FolderName);
        Directory.CreateDirectory(folder);
        foreach ((string language, IReadOnlyDictionary<string, string> texts) in tables)
        {
            File.WriteAllText(Path.Combine(folder, $"{Localizer.TableFilePrefix}{language}{Localizer.TableFileExtension}"), JsonSerializer.Serialize(texts));
        }

        Runtime = new EngineRuntime(new AppInfo("test.terms", "Terms Test", "1.0", data, Path.Combine(root, "user")));
    }

    public EngineRuntime Runtime { get; }

    /// <summary>A table whose text of every key is the key itself, so an accessor shows which key it reads.</summary>
    public static IReadOnlyDictionary<string, string> EchoTable() => RepositoryFiles.TermKeys.ToDictionary(k => k, k => k);

    public void Dispose() => Directory.Delete(root, recursive: true);
}
