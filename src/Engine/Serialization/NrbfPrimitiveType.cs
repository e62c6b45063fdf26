namespace Engine.Serialization;

/// <summary>The primitive type codes of the stream ([MS-NRBF] PrimitiveTypeEnumeration) that saved records use.</summary>
internal enum NrbfPrimitiveType : byte
{
    None = 0,
    Boolean = 1,
    Double = 6,
    Int32 = 8,
    Int64 = 9,
    Single = 11,
}
