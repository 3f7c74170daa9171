namespace Vellmarch.Engine;

/// <summary>What a camera draws into instead of the screen. It starts transparent and keeps its last picture.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
