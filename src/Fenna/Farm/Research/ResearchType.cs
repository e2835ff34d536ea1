namespace Fenna.Farm;

/// <summary>The three branches of research.</summary>
public enum ResearchType { Green, Blue, Red }
