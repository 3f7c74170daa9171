namespace Vellmarch.Desktop;

/// <summary>Where the shaders expect each texture. A slot's sampler is named "u" and the slot's name.</summary>
internal enum TextureSlot : uint
{
    Picture,
    Shadows,
    Fog,
    Noise,
    Bones,
    Depths,
}
