/*
 * Assembles the play field's node tree in one static pass. Build sets the camera, creates the
 * containers with their pools, adds the behaviour components to a single Logic node, and hangs the
 * interface from the root beside the field. Later constructors take earlier results, so the order
 * is fixed: the selector needs both sets of enemy pools, the text creators need the text pool and
 * stack. The private helpers turn art keys into delegates with which the pools make their enemies.
 */
using Runetap.Game.Common;
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Scenes;
using Runetap.Game.Boss;
using Runetap.Game.Damage;
using Runetap.Game.Dropped;
using Runetap.Game.Enemy;
using Runetap.Game.Field.Displays;
using Runetap.Game.Mining;
using Runetap.Game.Tap;
using Runetap.Model.Common;
using ZuviLibrary.Pooling;

namespace Runetap.Game.Field;

/// <summary>
/// Adds the play field to the game scene: the painted backdrop, the enemy and its pools, taps and their bursts,
/// damage, income, coin drops, floating numbers, and the field's interface (purse, stage and wave, boss
/// control and countdown, health bar, damage figures). The game scene registers the parts other
/// components receive from the returned view.
/// </summary>
public static class FieldBuilder
{
    /// <summary>World height the camera shows; the ground line (y = 0) sits at canvas y 1080.</summary>
    public const float CameraHeight = 10f;
    /// <summary>
    /// With 10 units shown around 0.625 the top edge is at 5.625, so the ground lies 5.625 / 10 of
    /// the way down, which is 1080 on a canvas 1920 high. Changing either value shifts the world
    /// against the interface's fixed coordinates.
    /// </summary>
    public static readonly Vector2 CameraPosition = new(0f, 0.625f);

    /// <summary>The tappable part of the field in world units.</summary>
    public static readonly Rect TapArea = new(-2.8f, -0.6f, 5.6f, 4.6f);

    private const float NormalHeight = 2.0f;
    private const float BossHeight = 2.6f;

    public static FieldView Build(Node root, WorldCamera camera, TargetEnemy target, FontFace font, SpriteRegistry sprites, IRandomSource random)
    {
        camera.Position = CameraPosition;
        camera.Height = CameraHeight;

        Node fieldNode = root.AddChild("Field");
        fieldNode.AddChild("Backdrop").AddComponent<FieldBackdrop>();

        Node enemies = fieldNode.AddChild("Enemies");
        var normalPool = enemies.AddComponent(new GroupItemPoolContainer(EnemyTemplates(Art.GameArt.NormalEnemyKeys, NormalHeight), random));
        var bossPools = BossPools(enemies);

        Node drops = fieldNode.AddChild("Drops");
        var dropPool = drops.AddComponent(new PoolContainer(parent => parent.AddChild("Drop").AddComponent(new CurrencyDropItem()), 12));
        Node bursts = fieldNode.AddChild("Bursts");
        var burstPool = bursts.AddComponent(new PoolContainer(parent => parent.AddChild("Burst").AddComponent(new TapParticle()), 8));
        Node popups = fieldNode.AddChild("Popups");
        var textPool = popups.AddComponent(new PoolContainer(parent => parent.AddChild("Text").AddComponent(new FloatingText(font)), 20));
        // One stack serves the three text creators below and, through the view, other features, so
        // they share a single cap.
        var popupStack = popups.AddComponent(new FloatingTextStack(cap: 4));

        Node logic = fieldNode.AddChild("Logic");
        // The caller supplies the target, so whatever else holds that instance sees the same
        // current enemy as this field.
        logic.AddComponent(target);
        var selector = logic.AddComponent(new EnemySelector(normalPool, bossPools));
        var creator = logic.AddComponent(new EnemyCreator());
        var lifeCycle = logic.AddComponent(new EnemyLifeCycle());
        var wave = logic.AddComponent(new EnemyWave());
        var tapOnField = logic.AddComponent(new TapOnField(TapArea));
        logic.AddComponent(new TapExplosing(burstPool));
        var attack = logic.AddComponent(new TapAttackHandler());
        var dealt = logic.AddComponent(new TapDamageDealt());
        var counter = logic.AddComponent(new TapCounter());
        logic.AddComponent(new PassiveDamage());
        logic.AddComponent(new KillRewards());
        var tapRewards = logic.AddComponent(new TapRewards());
        var currencyDrops = logic.AddComponent(new CurrencyDrops(dropPool, drops));
        var collect = logic.AddComponent(new CollectCurrencyDrop());
        logic.AddComponent(new TapDamageTextCreator(textPool, popupStack, new Vector2(0f, 2.0f)));
        logic.AddComponent(new CoinsCollectTextCreator(textPool, popupStack));
        logic.AddComponent(new ChaosOrbsFoundText(textPool, popupStack, tapRewards));

        var hud = FieldHud.Build(root, sprites, font);
        // The record's first two members are both Node, so swapping the field and logic arguments
        // would still compile.
        return new FieldView(fieldNode, logic, textPool, popupStack, selector, creator, tapOnField, attack, dealt, counter, collect, currencyDrops, lifeCycle, wave, hud);
    }

    private static List<PoolTemplate> EnemyTemplates(IReadOnlyList<string> keys, float height)
    {
        var templates = new List<PoolTemplate>(keys.Count);
        for (int i = 0; i < keys.Count; i++)
        {
            // Key and aura are locals of the loop body, so each delegate captures its own pair;
            // reading the loop counter inside the delegate would give its final value once the
            // loop is over.
            string key = keys[i];
            Rgba aura = AuraOf(i);
            templates.Add(parent => parent.AddChild(key).AddComponent(new Enemy.Enemy(key, height, aura)));
        }

        return templates;
    }

    /// <summary>One pool per boss, so the rotation can ask for a given one.</summary>
    private static List<IPoolContainer> BossPools(Node enemies)
    {
        var templates = EnemyTemplates(Art.GameArt.BossKeys, BossHeight);
        var pools = new List<IPoolContainer>(templates.Count);
        // Keeps the order of BossKeys: EnemySelector indexes this list by the rotation and sizes
        // the rotation from its count, so adding or reordering keys changes which boss a stage
        // gets.
        foreach (PoolTemplate template in templates)
        {
            pools.Add(enemies.AddComponent(new PoolContainer(template, 1)));
        }

        return pools;
    }

    /// <summary>
    /// Colours repeat every six positions: index 7 gives 7 % 6 = 1, the same as index 1. Ordinary
    /// enemies and bosses are both counted from 0, so the first of each share a colour.
    /// </summary>
    private static Rgba AuraOf(int index) => (index % 6) switch
    {
        0 => new Rgba(255, 170, 70),
        1 => new Rgba(140, 240, 255),
        2 => new Rgba(255, 240, 160),
        3 => new Rgba(200, 140, 255),
        4 => new Rgba(255, 120, 60),
        _ => new Rgba(180, 255, 140),
    };
}
