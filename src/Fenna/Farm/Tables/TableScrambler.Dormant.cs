using System.Runtime.InteropServices;

namespace Fenna.Farm;

public sealed partial class TableScrambler
{
    /// <summary>Scrambles or unscrambles a text in its UTF-16 form, two bytes a character.</summary>
    public string GetEncryptString(string text) =>
        new(MemoryMarshal.Cast<byte, char>(Apply(MemoryMarshal.AsBytes(text.AsSpan()).ToArray())));
}
