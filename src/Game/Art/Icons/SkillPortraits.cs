/*
 * Turns a skill's index and palette into a painted bust by looking up a method in a table and
 * running it. UiIcons pairs the same index with a key and one of four element palettes, so the
 * table order is a contract with its key list. Each hero method layers shared parts and its own
 * shapes on one ArtPainter; later paint lies on top, so the order of calls is the depth order from
 * back to front. Shapes are distance functions, negative inside, with y growing downwards. No
 * state is kept between calls.
 */
using System.Numerics;
using Runetap.Engine.Graphics;

namespace Runetap.Game.Art.Icons;

/// <summary>
/// Portraits of the skills, one figure each: a bust in the palette of the skill's element, told apart by build,
/// headgear and what the hero holds, so that even the darkened preview of an unhired skill reads as its own hero.
/// The background stays clear: the row puts the portrait on its own badge.
/// </summary>
internal static class SkillPortraits
{
    /// <summary>
    /// Width and height that UiIcons asks for. The literal coordinates below are written for a 128
    /// × 128 picture, so a new value here would not rescale the figures.
    /// </summary>
    public const int Size = 128;

    /// <summary>
    /// Anchor of the head. Parts written as offsets from it follow when it moves; bodies, weapons
    /// and most gradient ranges are fixed canvas coordinates and do not.
    /// </summary>
    private static readonly Vector2 H = HeroFigure.Head;

    /// <summary>
    /// The position is the skill's index: entry 5 must be the hero of the sixth key in
    /// UiIcons.SkillKeys, and 5 % 4 = 1 gives it the ice palette. Inserting or swapping an entry
    /// here alone shifts portraits onto other skills. Paint wraps an index past the end, so 32
    /// gives entry 0, but a negative index keeps its sign under % and throws.
    /// </summary>
    private static readonly Action<ArtPainter, Palette>[] Heroes =
    [
        EmberSprite, FrostWisp, DawnAcolyte, ShadeImp,
        CinderArcher, GlacierWarden, RadiantSquire, GraveWhisperer,
        FlameDancer, SnowHuntress, PrismSeer, HexWitch,
        MagmaGolem, RimeShaman, HaloPaladin, BoneReaver,
        PhoenixKnight, HailstormGiant, StarlightOracle, VoidStalker,
        InfernoMage, CrystalSorceress, SolarArchon, NightLich,
        AshenDrake, WinterWyrm, CelestialLion, AbyssalHorror,
        SunforgeTitan, EverfrostQueen, AuroraSeraph, EclipseSovereign,
    ];

    public static int Count => Heroes.Length;

    /// <summary>Paints the hero at <paramref name="index"/> in skill id order.</summary>
    public static void Paint(ArtPainter a, int index, Palette pal) => Heroes[index % Heroes.Length](a, pal);

    private static void EmberSprite(ArtPainter a, Palette pal)
    {
        // Shoulders and ears go down before the face, so the face covers their inner edges, and
        // the hair goes over the face.
        HeroFigure.Shoulders(a, pal, 24, 94);
        HeroFigure.PointedEars(a, HeroFigure.Skin, pal, 14);
        HeroFigure.Face(a, HeroFigure.Skin, pal, 17);
        HeroHeadgear.FlameHair(a, pal, 36);
        SignedDistance wand = p => Shapes.Capsule(p, new Vector2(96, 110), new Vector2(108, 70), 2.5f);
        a.Body(wand, HeroFigure.Wood(pal), 2f, 70, 110);
        // The star sits 6 pixels above the wand's end at (108, 70) and so hides the rounded tip.
        // Its glow comes first, leaving the solid star crisp on top.
        a.Glow(Shapes.Star(new Vector2(108, 64), 10, 4, 4), 10, pal.Glow);
        a.Fill(Shapes.Star(new Vector2(108, 64), 10, 4, 4), pal.Accent);
    }

    private static void FrostWisp(ArtPainter a, Palette pal)
    {
        HeroFigure.Robe(a, pal, 40);
        // The hood must come before the face: it is painted as a whole, and the face laid over it
        // makes the opening.
        HeroHeadgear.PaintHood(a, pal, 4, 26);
        HeroFigure.Face(a, HeroFigure.Frost, pal, 15);
        HeroItems.Lantern(a, pal, 22);
    }

    private static void DawnAcolyte(ArtPainter a, Palette pal)
    {
        HeroFigure.Robe(a, pal, 34);
        HeroFigure.Face(a, HeroFigure.Skin, pal);
        HeroHeadgear.Fringe(a, Palette.Earth);
        HeroHeadgear.Halo(a, pal.Glow, 4);
        HeroItems.Book(a, pal, 64);
    }

    private static void ShadeImp(ArtPainter a, Palette pal)
    {
        // The trident comes first so that the shoulders overlap its shaft and it seems to stand
        // behind the imp.
        HeroItems.Trident(a, pal, 104);
        HeroFigure.Shoulders(a, pal, 22, 96);
        HeroFigure.PointedEars(a, pal.Light, pal, 20);
        HeroFigure.Face(a, pal.Light, pal, 17);
        HeroHeadgear.Horns(a, HeroFigure.Bone(pal), 16, 36);
        // Accent eyes, 7 pixels either side of the head's centre. They have to follow Face, which
        // would otherwise paint over them.
        a.Fill(p => Shapes.Circle(p, H + new Vector2(-7, 2), 2.6f), pal.Accent);
        a.Fill(p => Shapes.Circle(p, H + new Vector2(7, 2), 2.6f), pal.Accent);
    }

    private static void CinderArcher(ArtPainter a, Palette pal)
    {
        HeroFigure.Shoulders(a, pal, 32);
        // The hair starts from Palette.Fire instead of the palette passed in, so it stays red
        // whatever the element. The with expression makes a changed copy and leaves the shared
        // palette alone. The ponytail goes behind the face, the fringe and headband in front.
        HeroHeadgear.Ponytail(a, Palette.Fire with { Light = Rgba.FromHex(0xB8442C), Dark = Rgba.FromHex(0x6E2018) });
        HeroFigure.Face(a, HeroFigure.Tan, pal);
        HeroHeadgear.Fringe(a, Palette.Fire with { Dark = Rgba.FromHex(0x8E2A1C) });
        HeroHeadgear.Headband(a, pal);
        HeroItems.Bow(a, pal, 104);
    }

    private static void GlacierWarden(ArtPainter a, Palette pal)
    {
        // The spear is behind the body and the shield, painted last, in front of it; that pair of
        // layers gives the bust its depth.
        HeroItems.Spear(a, pal, 106, 18);
        HeroFigure.Shoulders(a, pal, 44);
        HeroFigure.Face(a, HeroFigure.Skin, pal);
        // With false the helm goes over a face already painted. The portraits that pass true paint
        // no face at all.
        HeroHeadgear.Helm(a, HeroFigure.Steel(pal), false);
        HeroHeadgear.Horns(a, HeroFigure.Steel(pal), 34, 26);
        HeroItems.Shield(a, pal, 24, 1.1f);
    }

    private static void RadiantSquire(ArtPainter a, Palette pal)
    {
        HeroItems.Sword(a, pal, 104, 62);
        HeroFigure.Shoulders(a, pal, 34);
        HeroFigure.Face(a, HeroFigure.Skin, pal);
        HeroHeadgear.Helm(a, HeroFigure.Steel(pal), false);
        HeroHeadgear.Plume(a, pal, 22);
    }

    private static void GraveWhisperer(ArtPainter a, Palette pal)
    {
        HeroItems.Staff(a, pal, 102, 34, 8);
        HeroFigure.Robe(a, pal, 38);
        HeroHeadgear.PaintHood(a, pal, 22, 24);
        // Takes the place of Face under the hood, set 6 pixels below the head's centre, so no skin
        // colour is involved.
        HeroFigure.ShadowFace(a, pal, H + new Vector2(0, 6), 14);
    }

    private static void FlameDancer(ArtPainter a, Palette pal)
    {
        HeroFigure.Shoulders(a, pal, 28, 92);
        // The long hair borrows the palette's two darker tones so that the flame hair, painted
        // later in the normal tones, stands out against it.
        HeroHeadgear.LongHair(a, pal with { Light = pal.Dark, Dark = pal.Shade }, 44);
        HeroFigure.Face(a, HeroFigure.Tan, pal, 17);
        HeroHeadgear.FlameHair(a, pal, 30);
        HeroItems.Dagger(a, pal, 16, true);
        HeroItems.Dagger(a, pal, 112, false);
    }

    private static void SnowHuntress(ArtPainter a, Palette pal)
    {
        // The wood palette replaces the element's colours on the clothing only; hair and hat keep
        // the element's.
        HeroFigure.Shoulders(a, HeroFigure.Wood(pal), 34);
        HeroHeadgear.LongHair(a, pal, 34);
        HeroFigure.Face(a, HeroFigure.Skin, pal);
        HeroHeadgear.BrimHat(a, pal, 0);
        HeroItems.Spear(a, pal, 22, 8);
    }

    private static void PrismSeer(ArtPainter a, Palette pal)
    {
        HeroFigure.Robe(a, pal, 30);
        // Fixed pale hair colours, independent of the element. The hair is laid down before the
        // face so that it falls behind the cheeks.
        HeroHeadgear.LongHair(a, Palette.Earth with { Light = Rgba.FromHex(0xF2E4C8), Dark = Rgba.FromHex(0xC9B38A) }, 38);
        HeroFigure.Face(a, HeroFigure.Skin, pal);
        HeroHeadgear.Tiara(a, pal);
        HeroItems.FloatingOrb(a, pal, new Vector2(106, 40), 12);
    }

    private static void HexWitch(ArtPainter a, Palette pal)
    {
        HeroItems.CrookStaff(a, pal, 104, 36);
        HeroFigure.Robe(a, pal, 40);
        // Shade and outline serve as the hair's light and dark, which keeps it nearly black beside
        // the hat in the full palette.
        HeroHeadgear.LongHair(a, pal with { Light = pal.Shade, Dark = pal.Outline }, 30);
        HeroFigure.Face(a, Rgba.FromHex(0xC9E6B8), pal);
        HeroHeadgear.WizardHat(a, pal, 44, -26);
    }

    private static void MagmaGolem(ArtPainter a, Palette pal)
    {
        // Stone keeps its own fixed colours; only the outline, glow and accent come from the
        // skill, so the golem still belongs to its element.
        Palette rock = new(Rgba.FromHex(0xB09A8A), Rgba.FromHex(0x6E5A52), Rgba.FromHex(0x3E302E), Rgba.FromHex(0x24191A), pal.Outline, pal.Glow, pal.Accent);
        // The box is centred on y 108 with a half height of 26, so it would run to 134.
        // Intersecting with p.Y - 124 cuts it flat: at y 130 that term is 6, positive, hence
        // outside. The 82 and 124 given to Body are the visible top and bottom.
        SignedDistance body = p => Shapes.Intersect(Shapes.RoundedBox(p, new Vector2(64, 108), new Vector2(50, 26), 10), p.Y - 124f);
        a.Body(body, rock, 3f, 82, 124);
        HeroItems.Fists(a, rock);
        SignedDistance head = p => Shapes.RoundedBox(p, H + new Vector2(0, 6), new Vector2(24, 22), 6);
        a.Glow(head, 10, pal.Glow.WithAlpha(0.5f));
        // 36 and 88 are fixed while the head shape hangs from H, so moving the head means
        // adjusting them too.
        a.Body(head, rock, 3f, 36, 88);
        // Two cracks joined in one shape. They come after the body, or the stone would cover them.
        a.Fill(p => Shapes.Union(Shapes.Capsule(p, new Vector2(40, 104), new Vector2(58, 118), 2f), Shapes.Capsule(p, new Vector2(84, 96), new Vector2(74, 120), 2f)), pal.Accent);
        // A single slit 32 pixels wide and 6 high stands for the eyes: accent light around it, the
        // highlight colour inside.
        a.Glow(p => Shapes.RoundedBox(p, H + new Vector2(0, 4), new Vector2(16, 3), 2), 8, pal.Accent);
        a.Fill(p => Shapes.RoundedBox(p, H + new Vector2(0, 4), new Vector2(16, 3), 2), pal.Highlight);
    }

    private static void RimeShaman(ArtPainter a, Palette pal)
    {
        HeroItems.Staff(a, pal, 104, 44, 7);
        HeroFigure.Shoulders(a, HeroFigure.Wood(pal), 36);
        // A fur collar 72 pixels wide over the top of the shoulders. The face follows, so the chin
        // rests on the fur.
        a.Fill(p => Shapes.Ellipse(p, new Vector2(64, 90), new Vector2(36, 8)), Rgba.FromHex(0xF4F6FA));
        HeroFigure.Face(a, HeroFigure.Tan, pal);
        HeroHeadgear.Antlers(a, HeroFigure.Bone(pal));
        HeroHeadgear.Headband(a, pal);
    }

    private static void HaloPaladin(ArtPainter a, Palette pal)
    {
        HeroItems.Mace(a, pal, 106);
        HeroFigure.Shoulders(a, HeroFigure.Steel(pal), 46);
        // The closed helm is the head here, hence no call to Face.
        HeroHeadgear.Helm(a, HeroFigure.Steel(pal), true);
        HeroHeadgear.Halo(a, pal.Glow, 10);
        HeroItems.Shield(a, pal, 26, 1f);
    }

    private static void BoneReaver(ArtPainter a, Palette pal)
    {
        HeroItems.Scythe(a, pal, 108);
        HeroFigure.Shoulders(a, pal, 42);
        HeroFigure.Skull(a, pal);
        HeroHeadgear.Horns(a, HeroFigure.Bone(pal), 40, 24);
    }

    private static void PhoenixKnight(ArtPainter a, Palette pal)
    {
        // Wings first, since they spread behind everything else.
        HeroFigure.FeatherWings(a, pal, 62, 8);
        HeroFigure.Shoulders(a, HeroFigure.Steel(pal), 36);
        HeroHeadgear.Helm(a, HeroFigure.Steel(pal), true);
        HeroHeadgear.FlameHair(a, pal, 40);
        // The sword stands at x 64, the middle of the picture, so it must be last to lie in front
        // of the chest.
        HeroItems.Sword(a, pal, 64, 34);
    }

    private static void HailstormGiant(ArtPainter a, Palette pal)
    {
        HeroItems.Axe(a, pal, 104);
        HeroFigure.Shoulders(a, pal, 54, 80);
        HeroFigure.Face(a, HeroFigure.Frost, pal, 22);
        // The ellipse alone would start 10 pixels above the head's centre and cover the eyes. H.Y
        // + 8 - p.Y is negative only below H.Y + 8, so the intersection keeps the lower 34 pixels
        // of it.
        SignedDistance beard = p => Shapes.Intersect(Shapes.Ellipse(p, H + new Vector2(0, 16), new Vector2(22, 26)), H.Y + 8 - p.Y);
        a.Body(beard, new Palette(Rgba.White, Rgba.FromHex(0xF4F8FF), Rgba.FromHex(0xB8CCE0), Rgba.FromHex(0x7890AA), pal.Outline, pal.Glow, pal.Accent), 3f, 60, 100);
        HeroHeadgear.SpikeCrown(a, pal, 24);
    }

    private static void StarlightOracle(ArtPainter a, Palette pal)
    {
        // The aura is the backmost layer; painted later, it would tint the figure.
        HeroFigure.Aura(a, pal.Glow, 40, 2f);
        HeroItems.Sceptre(a, pal, 106, 30, pal.Highlight);
        HeroFigure.Robe(a, pal, 34);
        HeroHeadgear.PaintHood(a, pal with { Light = Rgba.FromHex(0x6A7AD0), Dark = Rgba.FromHex(0x2E3A8A) }, 0, 26);
        HeroFigure.Face(a, HeroFigure.Skin, pal, 15);
        // The star sits on the brow, 16 pixels above the head's centre, and has to follow both
        // hood and face.
        a.Glow(Shapes.Star(H + new Vector2(0, -16), 7, 3, 5), 8, pal.Glow);
        a.Fill(Shapes.Star(H + new Vector2(0, -16), 7, 3, 5), pal.Highlight);
    }

    private static void VoidStalker(ArtPainter a, Palette pal)
    {
        HeroFigure.Shoulders(a, pal, 30);
        HeroFigure.Face(a, pal.Highlight, pal);
        HeroHeadgear.Cowl(a, pal);
        // The eyes are glows without a solid fill, which leaves them soft. They come after the
        // cowl, which would otherwise cover them.
        a.Glow(p => Shapes.Circle(p, H + new Vector2(-6, 2), 2f), 6, pal.Accent);
        a.Glow(p => Shapes.Circle(p, H + new Vector2(6, 2), 2f), 6, pal.Accent);
        HeroItems.Dagger(a, pal, 100, false);
        HeroItems.Dagger(a, pal, 112, false);
    }

    private static void InfernoMage(ArtPainter a, Palette pal)
    {
        HeroItems.Staff(a, pal, 22, 30, 11);
        HeroFigure.Robe(a, pal, 38);
        HeroFigure.Face(a, HeroFigure.Skin, pal);
        // A triangle from 8 to 40 pixels below the head's centre. The gradient range is derived
        // from H as well, so beard and shading move together.
        SignedDistance beard = p => Shapes.Polygon(p, [H + new Vector2(-14, 8), H + new Vector2(14, 8), H + new Vector2(0, 40)]);
        a.Body(beard, HeroFigure.Bone(pal), 3f, H.Y + 8, H.Y + 40);
        HeroHeadgear.WizardHat(a, pal, 52, 10);
    }

    private static void CrystalSorceress(ArtPainter a, Palette pal)
    {
        HeroItems.CrystalStaff(a, pal, 22, 40);
        HeroFigure.Shoulders(a, pal, 30, 92);
        HeroHeadgear.LongHair(a, new Palette(Rgba.White, Rgba.FromHex(0xEAF6FF), Rgba.FromHex(0xA8C8E8), Rgba.FromHex(0x6A88B0), pal.Outline, pal.Glow, pal.Accent), 46);
        HeroFigure.Face(a, HeroFigure.Skin, pal, 17);
        // Three crystal shards make a crown at x 52, 64 and 76, each 10 pixels wide with a gap of
        // 2. The middle one is 20 high, the others 12.
        for (int i = -1; i <= 1; i++)
        {
            float x = 64 + i * 12;
            float h = i == 0 ? 20 : 12;
            // x and h are declared inside the loop body, so each shard's function holds its own
            // values.
            SignedDistance shard = p => Shapes.Polygon(p, [new(x - 5, H.Y - 16), new(x, H.Y - 16 - h), new(x + 5, H.Y - 16)]);
            // All three use the range of the tallest shard, so the same height has the same shade
            // and the short ones begin partway down the gradient.
            a.Body(shard, pal, 2f, H.Y - 36, H.Y - 16);
        }
    }

    private static void SolarArchon(ArtPainter a, Palette pal)
    {
        // The rays are painted first here and shine from behind the figure; SunforgeTitan paints
        // them last, in front of the helm.
        HeroFigure.Rays(a, pal, 9, 30, 50);
        HeroItems.Spear(a, pal, 106, 12);
        HeroFigure.Shoulders(a, Palette.Holy, 46);
        HeroFigure.Face(a, HeroFigure.Tan, pal);
        HeroHeadgear.Crown(a, Palette.Holy, 12, pal.Accent);
    }

    private static void NightLich(ArtPainter a, Palette pal)
    {
        HeroItems.Staff(a, pal, 22, 26, 9);
        // The collar stands up behind the head, so it has to precede robe and skull.
        HeroFigure.HighCollar(a, pal);
        HeroFigure.Robe(a, pal, 36);
        HeroFigure.Skull(a, pal);
        HeroHeadgear.Crown(a, HeroFigure.Bone(pal), 14, pal.Accent);
    }

    private static void AshenDrake(ArtPainter a, Palette pal)
    {
        Palette scales = new(pal.Highlight, Rgba.FromHex(0x8A7A78), Rgba.FromHex(0x4E4244), Rgba.FromHex(0x2C2426), pal.Outline, pal.Glow, pal.Accent);
        HeroFigure.LeatherWings(a, pal);
        // A thick neck blended into a wide base; the smooth union rounds the join where a plain
        // one would leave a crease. Both parts reach below y 124 and are cut off there.
        SignedDistance neck = p => Shapes.Intersect(Shapes.SmoothUnion(Shapes.Capsule(p, new Vector2(64, 120), new Vector2(60, 70), 18), Shapes.Ellipse(p, new Vector2(64, 118), new Vector2(40, 14)), 10f), p.Y - 124f);
        a.Body(neck, scales, 3f, 70, 124);
        // The skull is a circle and the snout a box from x 64 to 100, blended into one outline, so
        // the drake looks right. The circle spans y 34 to 70, the range given to Body.
        SignedDistance head = p => Shapes.SmoothUnion(Shapes.Circle(p, new Vector2(58, 52), 18), Shapes.RoundedBox(p, new Vector2(82, 60), new Vector2(18, 9), 8), 8f);
        // Painted between neck and head, so the head hides the roots of the horns.
        HeroHeadgear.Horns(a, HeroFigure.Bone(pal), 18, 40);
        a.Body(head, scales, 3f, 34, 70);
        a.Fill(p => Shapes.Ellipse(p, new Vector2(58, 48), new Vector2(5, 3)), pal.Accent);
        a.Fill(p => Shapes.Circle(p, new Vector2(96, 56), 2f), pal.Outline);
        // A glow centred 4 pixels beyond the snout's end, with no solid shape under it, reads as
        // hot breath.
        a.Glow(p => Shapes.Circle(p, new Vector2(104, 66), 3), 8, pal.Glow);
    }

    private static void WinterWyrm(ArtPainter a, Palette pal)
    {
        // A lower coil and a neck rising to the head. The plain union keeps a sharp crease between
        // them, so they read as two loops of one body; the cut at y 124 trims the coil's
        // underside.
        SignedDistance coil = p => Shapes.Intersect(Shapes.Union(
            Shapes.Capsule(p, new Vector2(24, 118), new Vector2(104, 112), 12),
            Shapes.Capsule(p, new Vector2(96, 110), new Vector2(70, 64), 12)), p.Y - 124f);
        a.Body(coil, pal, 3f, 60, 124);
        // Four back spikes at x 30, 48, 66 and 84. Their bases at y 108 lie over the coil's upper
        // edge, so no gap shows between spike and body.
        for (int i = 0; i < 4; i++)
        {
            float x = 30 + i * 18;
            a.Body(p => Shapes.Polygon(p, [new(x - 6, 108), new(x + 2, 92), new(x + 8, 108)]), HeroFigure.Steel(pal) with { Light = pal.Highlight }, 2f, 92, 108);
        }

        // The snout runs from x 24 to 56, left of the skull, so the wyrm faces the opposite way to
        // the drake.
        SignedDistance head = p => Shapes.SmoothUnion(Shapes.Circle(p, new Vector2(62, 48), 17), Shapes.RoundedBox(p, new Vector2(40, 56), new Vector2(16, 8), 7), 8f);
        SignedDistance frill = p => Shapes.Union(
            Shapes.Polygon(p, [new(66, 36), new(84, 10), new(78, 40)]),
            Shapes.Polygon(p, [new(74, 46), new(102, 30), new(80, 54)]));
        // Though defined after the head, the frill is painted before it, so its inner corners
        // disappear behind the skull.
        a.Body(frill, HeroFigure.Steel(pal) with { Light = pal.Highlight, Dark = pal.Light }, 2.5f, 10, 54);
        a.Body(head, pal, 3f, 30, 66);
        a.Fill(p => Shapes.Ellipse(p, new Vector2(58, 44), new Vector2(5, 3)), pal.Outline);
        a.Fill(p => Shapes.Circle(p, new Vector2(28, 52), 2f), pal.Outline);
    }

    private static void CelestialLion(ArtPainter a, Palette pal)
    {
        HeroFigure.Shoulders(a, pal with { Light = pal.Light, Dark = pal.Dark }, 40, 92);
        SignedDistance paws = p => Shapes.Union(
            Shapes.RoundedBox(p, new Vector2(40, 116), new Vector2(13, 9), 8),
            Shapes.RoundedBox(p, new Vector2(88, 116), new Vector2(13, 9), 8));
        a.Body(paws, pal, 3f, 106, 126);
        // Star returns a distance function itself, so it needs no lambda. Twelve points with
        // shallow notches, radii 36 and 27, read as a mane rather than a star.
        SignedDistance mane = Shapes.Star(H + new Vector2(0, -2), 36, 27, 12);
        a.Glow(mane, 10, pal.Glow.WithAlpha(0.6f));
        // The mane uses the darker tones, so the face in the normal ones stands out from it.
        a.Body(mane, pal with { Light = pal.Dark, Dark = pal.Shade }, 3f, 20, 104);
        // A round head with the muzzle, an ellipse 20 pixels below the centre, blended in. Ears,
        // eyes and nose are flat fills and must come after it.
        SignedDistance face = p => Shapes.SmoothUnion(Shapes.Circle(p, H + new Vector2(0, 4), 22), Shapes.Ellipse(p, H + new Vector2(0, 20), new Vector2(14, 10)), 6f);
        a.Body(face, pal, 3f, 36, 90);
        a.Fill(p => Shapes.Circle(p, H + new Vector2(-18, -14), 6), pal.Dark);
        a.Fill(p => Shapes.Circle(p, H + new Vector2(18, -14), 6), pal.Dark);
        a.Fill(p => Shapes.Ellipse(p, H + new Vector2(-8, 2), new Vector2(4, 3)), pal.Outline);
        a.Fill(p => Shapes.Ellipse(p, H + new Vector2(8, 2), new Vector2(4, 3)), pal.Outline);
        a.Fill(p => Shapes.Polygon(p, [H + new Vector2(-5, 14), H + new Vector2(5, 14), H + new Vector2(0, 20)]), pal.Outline);
        a.Glow(Shapes.Star(H + new Vector2(0, -12), 6, 2.5f, 4), 8, Rgba.White);
        a.Fill(Shapes.Star(H + new Vector2(0, -12), 6, 2.5f, 4), Rgba.White);
    }

    private static void AbyssalHorror(ArtPainter a, Palette pal)
    {
        // Five tentacles ending at x 16, 40, 64, 88 and 112. The sway alternates between 8 and -8,
        // so their joints lie at 24, 32, 72, 80 and 120 and neighbours bend opposite ways.
        for (int i = 0; i < 5; i++)
        {
            float x = 16 + i * 24;
            float sway = (i % 2 == 0 ? 1 : -1) * 8f;
            // A thick upper part from the shared root at (64, 96) and a thinner tip, radius 7 then
            // 4, blended so the bend has no corner. The hood is painted over them afterwards.
            SignedDistance tentacle = p => Shapes.SmoothUnion(
                Shapes.Capsule(p, new Vector2(64, 96), new Vector2(x + sway, 110), 7),
                Shapes.Capsule(p, new Vector2(x + sway, 110), new Vector2(x, 124), 4), 4f);
            a.Body(tentacle, pal with { Light = pal.Dark, Dark = pal.Shade }, 2.5f, 96, 124);
        }

        // Two mirrored spikes grow from the hood's ellipse; blending makes them part of one
        // outline, so the glow and rim run around the whole.
        SignedDistance hood = p => Shapes.SmoothUnion(
            Shapes.Ellipse(p, H + new Vector2(0, 12), new Vector2(30, 36)),
            Shapes.Union(
                Shapes.Polygon(p, [H + new Vector2(-18, -14), H + new Vector2(-44, -44), H + new Vector2(-26, 4)]),
                Shapes.Polygon(p, [H + new Vector2(18, -14), H + new Vector2(44, -44), H + new Vector2(26, 4)])), 6f);
        a.Glow(hood, 10, pal.Glow.WithAlpha(0.5f));
        a.Body(hood, pal, 3f, 14, 100);
        a.Fill(p => Shapes.Ellipse(p, H + new Vector2(0, 14), new Vector2(20, 22)), pal.Outline);
        // Offsets from the head's centre. All five lie within the dark opening filled just before,
        // which has to come first.
        ReadOnlySpan<Vector2> eyes = [new(-9, 4), new(9, 4), new(0, 16), new(-6, 26), new(6, 26)];
        foreach (Vector2 e in eyes)
        {
            // The centre is worked out once per eye, and both shapes below capture that finished
            // value.
            Vector2 c = H + e;
            a.Glow(p => Shapes.Circle(p, c, 2.5f), 6, pal.Accent);
            a.Fill(p => Shapes.Circle(p, c, 2.5f), pal.Accent);
        }
    }

    private static void SunforgeTitan(ArtPainter a, Palette pal)
    {
        HeroItems.Hammer(a, pal, 20, 16);
        HeroFigure.Shoulders(a, pal with { Light = Rgba.FromHex(0xD48A4A), Dark = Rgba.FromHex(0x8A4A24) }, 44, 88);
        // Two shoulder spikes mirrored about x 64: each pair of x values adds up to 128, as in 20
        // and 108. Change both sides together.
        SignedDistance pauldrons = p => Shapes.Union(
            Shapes.Polygon(p, [new(20, 104), new(28, 70), new(52, 90)]),
            Shapes.Polygon(p, [new(108, 104), new(100, 70), new(76, 90)]));
        a.Body(pauldrons, Palette.Holy, 3f, 70, 104);
        a.Fill(p => Shapes.Circle(p, new Vector2(64, 104), 9), pal.Accent);
        HeroFigure.Face(a, HeroFigure.Tan, pal, 22);
        // Gold light and dark tones on the steel palette; its other colours are kept.
        HeroHeadgear.Helm(a, HeroFigure.Steel(pal) with { Light = Palette.Holy.Light, Dark = Palette.Holy.Dark }, false);
        HeroFigure.Rays(a, Palette.Fire, 5, 26, 40);
    }

    private static void EverfrostQueen(ArtPainter a, Palette pal)
    {
        HeroFigure.HighCollar(a, pal);
        HeroItems.Sceptre(a, pal, 106, 48, pal.Highlight);
        HeroFigure.Shoulders(a, pal, 30, 90);
        HeroFigure.Face(a, HeroFigure.Frost, pal);
        // A fixed near-white fringe, with only outline, glow and accent taken from the skill.
        HeroHeadgear.Fringe(a, new Palette(Rgba.White, Rgba.White, Rgba.FromHex(0xEAF6FF), Rgba.White, pal.Outline, pal.Glow, pal.Accent));
        HeroHeadgear.SpikeCrown(a, pal, 38);
    }

    private static void AuroraSeraph(ArtPainter a, Palette pal)
    {
        // Wings and hair build on Palette.Holy whatever palette is passed in; the robe, face
        // details and halo use the skill's own.
        HeroFigure.FeatherWings(a, Palette.Holy with { Light = Rgba.FromHex(0xC8F5E8), Dark = Rgba.FromHex(0x7ACBD8) }, 56, 16);
        HeroFigure.Robe(a, pal, 30);
        HeroHeadgear.LongHair(a, Palette.Holy, 30);
        HeroFigure.Face(a, HeroFigure.Skin, pal);
        HeroHeadgear.Halo(a, pal.Glow, 8);
    }

    private static void EclipseSovereign(ArtPainter a, Palette pal)
    {
        HeroFigure.Aura(a, pal.Glow, 46, 3f);
        // A disc of radius 44 minus one of 42 shifted by (10, -6) leaves a crescent. The shift is
        // about 11.7 long, so the lower left is 44 - (42 - 11.7), nearly 14 pixels thick, while
        // the upper right is open. It goes before the figure, which covers part of it.
        a.Fill(p => Shapes.Subtract(Shapes.Circle(p, H, 44), Shapes.Circle(p, H + new Vector2(10, -6), 42)), pal.Accent);
        HeroItems.Sceptre(a, pal, 108, 40, pal.Accent);
        HeroFigure.HighCollar(a, pal);
        HeroFigure.Shoulders(a, pal, 40);
        HeroFigure.Face(a, Rgba.FromHex(0xE2D4F0), pal);
        HeroHeadgear.Crown(a, Palette.Holy, 16, pal.Accent);
    }
}
