namespace Fenna.Core;

/// <summary>Look-ups that cannot fail.</summary>
public static class DictionaryExtension
{
    /// <summary>The value under a key, or null when there is none.</summary>
    public static TValue? TryGet<TKey, TValue>(this Dictionary<TKey, TValue> dictionary, TKey key)
        where TKey : notnull => dictionary.GetValueOrDefault(key);
}
