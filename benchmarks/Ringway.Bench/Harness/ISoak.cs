namespace Ringway.Bench;

/// <summary>Figures that take minutes, and so are measured only by "./bench soak" or when asked for by name.</summary>
public interface ISoak : IFigures;
