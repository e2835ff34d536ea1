namespace Fenna.Core;

public static class DictionaryExtension
{
    /// <summary>The value under a key, or null when there is none.</summary>
    public static TValue? TryGet<TKey, TValue>(this Dictionary<TKey, TValue> dictionary, TKey key) where TKey : notnull =>
        dictionary.GetValueOrDefault(key);
}
