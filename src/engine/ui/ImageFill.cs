namespace Vellmarch.Engine;

/// <summary>How <see cref="UIImage.FillAmount"/> uncovers an image.</summary>
public enum ImageFill
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Round the centre, starting at the top.</summary>
    Radial,
}
