using System.Text;

namespace Fenna.Farm;

/// <summary>Keeps casual eyes out of the farm tables with a repeating exclusive-or. It is not a secret.</summary>
public sealed partial class TableScrambler
{
    public const string BuiltInKey = "Sunflower-Meadow";
    public const string KeyVariable = "FENNA_FARM_KEY";

    private const int KeyLength = 16;

    private readonly byte[] keyBytes;

    public TableScrambler(string key)
    {
        if (key.Length != KeyLength)
        {
            throw new InvalidDataException($"{KeyVariable} must have {KeyLength} characters");
        }

        keyBytes = Encoding.Unicode.GetBytes(key);
    }

    /// <summary>With the key that the game and the tool share: that of the environment, or the built-in one.</summary>
    public static TableScrambler Configured() =>
        new(Environment.GetEnvironmentVariable(KeyVariable) is { Length: > 0 } key ? key : BuiltInKey);

    public byte[] Scramble(string text) => Apply(Encoding.Latin1.GetBytes(text));

    /// <summary>Unscrambles a table into its text, one character a byte.</summary>
    public string GetEncryptString(ReadOnlySpan<byte> bytes) => Encoding.Latin1.GetString(Apply(bytes.ToArray()));

    private byte[] Apply(byte[] bytes)
    {
        for (int i = 0; i < bytes.Length; i++)
        {
            bytes[i] ^= keyBytes[i % KeyLength];
        }

        return bytes;
    }
}
