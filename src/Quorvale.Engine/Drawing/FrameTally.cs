namespace Quorvale.Engine;

/// <summary>What a frame sent to the driver: the counts that its cost follows, whatever else the machine is doing.</summary>
/// <param name="Meshes">Draws of the figures' held-back pieces, one for each run of a sheet.</param>
/// <param name="Pieces">Rectangles of sheets in those meshes, once what was hidden was left out.</param>
/// <param name="Pixels">What those pieces cover, counted again where they lie over each other.</param>
/// <param name="Texts">Draws of a line of text: its fill, outline or shadow.</param>
/// <param name="Shapes">Shapes and images drawn straight onto the canvas.</param>
/// <param name="Rasters">Textures rasterised and laid on sheets: what the cache of textures lacked.</param>
public readonly record struct FrameTally(int Meshes, int Pieces, float Pixels, int Texts, int Shapes, int Rasters = 0);
