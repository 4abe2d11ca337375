/*
 * Checks how the registry lists a folder and how copies come alive. Each factory makes a new node
 * with a Counter, whose count shows when the copy was enabled in the scene.
 */
using Runetap.Engine.Nodes;
using Runetap.Engine.Templates;

namespace Runetap.Engine.Tests.Scenes;

public sealed class TemplateTests
{
    private sealed class Counter : Component
    {
        public int Enables;
        protected internal override void OnEnable() => Enables++;
    }

    [Fact]
    public void A_folder_lists_its_own_templates_by_name_and_copies_join_the_scene_when_parented()
    {
        var registry = new TemplateRegistry();
        static Node Make(string name) { var n = new Node(name); n.AddComponent<Counter>(); return n; }
        // Slime is registered before Bat, so the expected order shows sorting by name. Dragon, one
        // level deeper, and Coin, in another folder, must stay out.
        registry.Register("Enemies/Slime", () => Make("Slime"));
        registry.Register("Enemies/Bat", () => Make("Bat"));
        registry.Register("Enemies/Bosses/Dragon", () => Make("Dragon"));
        registry.Register("Coins/Coin", () => Make("Coin"));

        var folder = registry.LoadAll("Enemies/");
        Assert.Equal(["Bat", "Slime"], folder.Select(t => t.Name));

        var (host, scene) = TestScene.Open();
        var copy = folder[0].Create(scene.Root);
        var counter = copy.GetComponent<Counter>()!;
        // Create with a live parent enables the copy at once, without a step.
        Assert.Equal(1, counter.Enables);
        copy.SetActive(false);
        copy.SetActive(true);
        Assert.Equal(2, counter.Enables);
        Assert.Throws<KeyNotFoundException>(() => registry.Get("Enemies/Ghost"));
        host.Dispose();
    }
}
