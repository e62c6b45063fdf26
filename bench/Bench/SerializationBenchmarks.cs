/*
 * Times writing a filled profile to bytes, reading it back, and both in one call. Setup stores one
 * written copy, so Read measures no writing.
 */
using BenchmarkDotNet.Attributes;
using Engine.Serialization;

namespace Bench;

/// <summary>Saving and loading a full profile, as every profile save and load does.</summary>
[MemoryDiagnoser]
public class SerializationBenchmarks
{
    /// <summary>
    /// The writer and reader share this one registry, so the names a type is saved under are the
    /// names it is looked up by. Being static, it is ready before the instance fields that take it.
    /// </summary>
    private static readonly SavedRecordTypes Types = new SavedRecordTypes()
        .Register<BenchProfile>("PlayerInfo", "Assembly-CSharp")
        .RegisterEnum<BenchProfile.Ethnicity>("SkinnerCricketCustomisation+PlayerEthnicity", "Assembly-CSharp");

    private readonly SavedRecordWriter writer = new(Types);
    private readonly SavedRecordReader reader = new(Types);
    private readonly BenchProfile profile = BenchProfile.LongCareer();
    private byte[] stored = [];

    [GlobalSetup]
    public void Setup() => stored = SavedRecordBuffer.Write(writer, profile);

    [Benchmark]
    public byte[] Write() => SavedRecordBuffer.Write(writer, profile);

    [Benchmark]
    public BenchProfile? Read() => reader.Read<BenchProfile>(stored).Record;

    [Benchmark]
    public BenchProfile? RoundTrip() => reader.Read<BenchProfile>(SavedRecordBuffer.Write(writer, profile)).Record;
}
