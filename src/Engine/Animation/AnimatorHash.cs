namespace Engine.Animation;

/// <summary>The number that stands for a state, tag or parameter name (32-bit FNV-1a of its UTF-16 code units), so hot code can skip string compares.</summary>
public static class AnimatorHash
{
    public static int Of(string name)
    {
        unchecked
        {
            uint hash = 2166136261;
            foreach (char c in name)
            {
                hash = (hash ^ (c & 0xFFu)) * 16777619;
                hash = (hash ^ (uint)(c >> 8)) * 16777619;
            }

            return (int)hash;
        }
    }
}
