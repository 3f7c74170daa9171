namespace Vellmarch.Engine;

/// <summary>A run of triangles that show either one atlas page or one texture.</summary>
public readonly record struct UIBatch(AtlasPage? Page, Texture? Texture, int FirstVertex, int VertexCount);
