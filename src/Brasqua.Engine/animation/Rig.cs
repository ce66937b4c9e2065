namespace Brasqua.Engine;

/// <summary>Shows a tree of sprites in a skin, posed by its clip. The pose is only worked out when it is drawn.</summary>
public sealed class Rig : ClipPlayer, IGraphic
{
    private readonly string? firstClip;
    private IReadOnlyList<Sprite?> sprites = [];

    /// <summary>The rig "file/name" in a skin (else its first), looping a clip if one is named.</summary>
    public Rig(string name, string? skin = null, string? clip = null)
        : base(Art.Rig(name))
    {
        Skin = skin ?? Definition.Skins[0];
        firstClip = clip;
    }

    public string Skin
    {
        get;
        set => (sprites, field) = (Definition.SpritesOf(value), value);
    }

    public Color Tint { get; set; } = Color.White;

    /// <summary>Mirrors the picture without mirroring the node's children.</summary>
    public bool FlipX { get; set; }

    public IEnumerable<Sprite> Sprites => sprites.OfType<Sprite>();

    public void Draw(Painter painter)
    {
        Span<Bone> bones = stackalloc Bone[Definition.Parts.Count];
        PoseBones(bones);
        for (var i = 0; i < bones.Length; i++)
        {
            if (bones[i].Sprite < 0 || sprites[bones[i].Sprite] is not { } sprite)
                continue;
            Place(bones, i);
            painter.Draw(sprite, bones[i].Transform, Tint.WithAlpha(Tint.A * bones[i].Opacity), bones[i].RestScale);
        }
    }

    /// <summary>Where a part's picture lies as the clip poses it now, in the node's art units; empty where it shows none.</summary>
    public Rect AreaOf(string part) => AreaOf(new ReadOnlySpan<string>(in part));

    /// <summary>Where the pictures of these parts lie together, posed once for all of them; empty where they show none.</summary>
    public Rect AreaOf(ReadOnlySpan<string> names)
    {
        var parts = Definition.Parts;
        Span<Bone> bones = stackalloc Bone[parts.Count];
        PoseBones(bones);
        Rect? area = null;
        foreach (var name in names)
        {
            var index = IndexOf(name);
            if (bones[index].Sprite < 0 || sprites[bones[index].Sprite] is not { } sprite)
                continue;

            Place(bones, index);
            var one = sprite.Box.Transformed(bones[index].Transform);
            if (!one.IsEmpty)
                area = area is { } so ? new(Vector2.Min(so.Min, one.Min), Vector2.Max(so.Max, one.Max)) : one;
        }

        return area ?? default;
    }

    /// <summary>
    /// Where the picture of each part that shows lies as the clip poses it now, in the node's art units with y up, as
    /// its box is: the figure as it is drawn, without the room between its arms and around its head.
    /// </summary>
    public List<Rect> ShownAreas()
    {
        var parts = Definition.Parts;
        Span<Bone> bones = stackalloc Bone[parts.Count];
        PoseBones(bones);
        var areas = new List<Rect>(parts.Count);
        for (var i = 0; i < bones.Length; i++)
        {
            if (bones[i].Sprite < 0 || sprites[bones[i].Sprite] is not { } sprite)
                continue;
            Place(bones, i);
            var area = sprite.Box.Transformed(bones[i].Transform);
            // The rig lays its parts out downwards.
            if (bones[i].Opacity > 0.01f && !area.IsEmpty)
                areas.Add(area.FlippedY);
        }

        return areas;
    }

    private int IndexOf(string part)
    {
        var parts = Definition.Parts;
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i].Name == part)
                return i;
        }

        throw new ContentException($"The rig {Definition.Name} has no part '{part}'.");
    }

    private void PoseBones(Span<Bone> bones)
    {
        var parts = Definition.Parts;
        for (var i = 0; i < bones.Length; i++)
            bones[i] = new() { Pose = parts[i].Rest, Sprite = parts[i].Sprite };

        foreach (var track in Current?.Tracks ?? [])
        {
            ref var bone = ref bones[track.PartIndex];
            if (track.Channel == Channel.Sprite)
                bone.Sprite = (int)track.At(Elapsed);
            else
                bone.Pose = track.Apply(bone.Pose, Elapsed);
        }
    }

    protected override void OnAttach()
    {
        if (firstClip != null && Current is null)
            Play(firstClip, loop: true);
    }

    private void Place(Span<Bone> bones, int index)
    {
        ref var bone = ref bones[index];
        if (bone.Placed)
            return;

        bone.Placed = true;
        var part = Definition.Parts[index];
        var parent = new Bone { Transform = Matrix3x2.CreateScale(FlipX ? -1 : 1, 1), Opacity = 1, RestScale = 1 };
        if (part.Parent >= 0)
        {
            Place(bones, part.Parent);
            parent = bones[part.Parent];
        }

        var local = Matrix3x2.CreateScale(bone.Pose.Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(bone.Pose.Rotation));
        local.Translation = bone.Pose.Offset;
        bone.Transform = local * parent.Transform;
        bone.Opacity = bone.Pose.Opacity * parent.Opacity;
        bone.RestScale = MathF.Max(MathF.Abs(part.Rest.Scale.X), MathF.Abs(part.Rest.Scale.Y)) * parent.RestScale;
    }

    private struct Bone
    {
        public Pose Pose;
        public int Sprite;
        public bool Placed;
        public Matrix3x2 Transform;
        public float Opacity;
        public float RestScale;
    }
}
