namespace Brasqua.Engine;

/// <summary>
/// Something the renderer turns into a texture: a <see cref="Sprite"/>, a <see cref="TextBlock"/> or a
/// <see cref="Picture"/>. Equal sources share one texture.
/// </summary>
public interface ITextureSource;
