namespace Fenna.Engine;

/// <summary>Keeps file names inside the folder that they are looked up in.</summary>
internal static class RelativePath
{
    /// <summary>The name without slashes around it, or null if it is empty or could lead elsewhere.</summary>
    public static string? Clean(string name)
    {
        var path = name.Trim('/');
        var isSafe = path.AsSpan().IndexOfAny('\\', ':', '\0') < 0
            && path.Split('/').All(part => part.Trim('.', ' ').Length > 0);
        return isSafe ? path : null;
    }
}
