/*
 * Builds a template of a world's battlefield, with the world's name serving both as the key to its
 * look and as the folder of its pictures. When the template's callback runs, it looks up the
 * lane's edge colour and the weather, lays the ground, the lane and the distant shade, lines both
 * sides with props and hangs the particle emitter above. The lane's half width ties these
 * together, and the props' randomness is seeded from the name alone.
 */
using Tumbleward.Engine.Rendering;
using Tumbleward.Infrastructure.Chance;

namespace Tumbleward.Content.Worlds;

/// <summary>Each world's battlefield: its ground, the lane, the props that line it and the weather.</summary>
public static class Scenery
{
    /// <summary>
    /// The ground's gap, the lane's width and tile, and the props' distance all derive from this,
    /// so they move together: the lane is 5.7 wide.
    /// </summary>
    private const float LaneHalfWidth = 2.85f;
    private const float NearZ = -9;
    private const float FarZ = 10;

    private static readonly Dictionary<string, Look> Looks = new()
    {
        ["meadow"] = new(LaneEdge: 0x4f9e48, Weather.Falling("fx/leaf", 0x7fd35a, rate: 3)),
        ["graveyard"] = new(LaneEdge: 0x426860, Weather.Rising("fx/glow", 0x9fffc8, rate: 7)),
        ["manor"] = new(LaneEdge: 0x4f4486, Weather.Rising("fx/spark", 0xb890ff, rate: 6)),
        ["volcano"] = new(LaneEdge: 0xff8a2e, Weather.Rising("fx/flame", 0xff8a2e, rate: 9)),
        ["grove"] = new(LaneEdge: 0x225a6c, Weather.Rising("fx/glow", 0x5ff0d0, rate: 12)),
        ["reef"] = new(LaneEdge: 0xa8f0ec, Weather.Rising("fx/bubble", 0x7fe4f4, rate: 8)),
        ["tundra"] = new(LaneEdge: 0x8fb0d8, Weather.Falling("fx/snowflake", 0xffffff, rate: 18)),
    };

    /// <param name="world">The folder of its pictures under "worlds".</param>
    public static Template<SceneObject> Of(string world) =>
        Template.Named(
            $"Scenery {world}",
            root =>
            {
                // A world without an entry in the table throws here, before anything is added to
                // the root.
                var look = Looks[world];
                AddGround(root, world, look);
                AddProps(root.AddChild("Props"), world);
                root.AddChild("Weather", new ParticleEmitter(look.Weather), new Vector3(0, 2, 0));
                return root;
            }
        );

    private static void AddGround(SceneObject root, string world, Look look)
    {
        const float Length = 30;

        root.Add(
            new GroundRenderer
            {
                Sprite = $"worlds/{world}/ground",
                Size = new(20, Length),
                GapWidth = 2 * LaneHalfWidth,
            }
        );
        root.Add(
            new GroundRenderer
            {
                Sprite = $"worlds/{world}/lane",
                Size = new(2 * LaneHalfWidth, Length),
                TileSize = 2 * LaneHalfWidth,
                EdgeColor = Color.Hex(look.LaneEdge),
                EdgeWidth = 0.16f,
            }
        );

        // The far end lies in soft shade, which gives the field depth and sets off the HUD.
        root.AddChild(
            "Distance",
            new SpriteRenderer
            {
                Sprite = "battle/distance",
                Size = 20,
                Height = 13,
                Facing = Facing.Ground,
                Color = Screen.Ink.WithAlpha(0.2f),
                Layer = DrawLayer.Ground,
            },
            new Vector3(0, 0, 3)
        );
    }

    /// <summary>Low props hug the lane and tall ones stand behind them. A world always gets the same layout.</summary>
    private static void AddProps(SceneObject props, string world)
    {
        // Folded by hand because string.GetHashCode differs between runs; "reef" gives 19196325.
        // The rows share this one generator, so an added draw or a reordered row changes every
        // prop after it.
        var random = new RandomState(world.Aggregate(17u, (seed, letter) => seed * 31 + letter));
        foreach (var side in (int[])[-1, 1])
        {
            AddRow(side, distance: 1.6f, spacing: 1.7f, size: 1.9f, firstProp: 1);
            AddRow(side, distance: 0.68f, spacing: 1.9f, size: 1.5f, firstProp: 1);
            AddRow(side, distance: 0.25f, spacing: 2.7f, size: 0.75f, firstProp: 3);
        }

        void AddRow(int side, float distance, float spacing, float size, int firstProp)
        {
            // Steps vary by a quarter either way, so a spacing of 1.7 gives gaps of 1.275 to
            // 2.125.
            for (var z = NearZ + random.NextFloat(0, spacing); z < FarZ; z += spacing * random.NextFloat(0.75f, 1.25f))
            {
                var picture = new SpriteRenderer
                {
                    Sprite = $"worlds/{world}/prop_{firstProp + random.NextInt(2)}",
                    Size = size * random.NextFloat(0.88f, 1.12f),
                    Pivot = SpriteRenderer.Feet,
                };
                // Even the nearest row starts at 2.85 + 0.25 - 0.1 = 3.0 from the middle, so no
                // prop's feet stand on the lane.
                var x = side * (LaneHalfWidth + distance + random.NextFloat(-0.1f, 0.15f));
                var prop = props.AddChild("Prop", picture, new Vector3(x, 0, z)).SceneObject;
                prop.Add(new ShadowRenderer { Size = 0.8f * picture.Size });
                // Tested on the row's size, not the varied one, so the 0.75 row stays still. Sway
                // looks up the picture on its object, which is already there by now.
                if (size > 1)
                    prop.Add(new Sway { Phase = z + x });
            }
        }
    }

    private sealed record Look(int LaneEdge, ParticleRecipe Weather);
}
