namespace Holdout.Engine;

/// <summary>The picture of the camera that has it as its target.</summary>
public sealed class CameraTexture(int width, int height) : Texture(width, height);
