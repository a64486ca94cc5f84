namespace Tessmar.MRE.Infrastructure;

/// <summary>Converts between a dictionary and two parallel arrays, the form in which records store one.</summary>
public static class DictionaryExtensions
{
    public static void AsArrays<T, V>(this Dictionary<T, V> dictionary, out T[] keyArray, out V[] valueArray)
        where T : notnull => (keyArray, valueArray) = ([.. dictionary.Keys], [.. dictionary.Values]);

    /// <summary>Replaces the content by as many pairs as the shorter array allows.</summary>
    /// <exception cref="ArgumentException">A key occurs twice.</exception>
    public static void FromArrays<T, V>(this Dictionary<T, V> dictionary, T[] keyArray, V[] valueArray)
        where T : notnull
    {
        dictionary.Clear();
        foreach (var (key, value) in keyArray.Zip(valueArray))
        {
            dictionary.Add(key, value);
        }
    }
}
