using Enquete.Platform.Elements;

namespace Enquete.Tests.Platform;

/// <summary>
/// Whoever draws an element keeps its drawing until the element's revision changes: a property
/// whose setter forgot the revision would leave stale pixels on the screen.
/// </summary>
public class ElementRevisionTests
{
    public static TheoryData<string, string> Properties => ElementProperties.Rows();

    [Theory]
    [MemberData(nameof(Properties))]
    public void Setting_a_property_to_another_value_gives_a_new_revision_and_to_the_same_value_none(string type, string property)
    {
        var element = ElementProperties.New(ElementProperties.TypeNamed(type));
        long before = element.Revision;
        var value = ElementProperties.Change(element, property);
        Assert.Equal(value, element.GetType().GetProperty(property)!.GetValue(element));
        long after = element.Revision;
        Assert.NotEqual(before, after);

        // setting what it already holds is no change: nothing is drawn again for it
        element.GetType().GetProperty(property)!.SetValue(element, value);
        Assert.Equal(after, element.Revision);
    }

    [Fact]
    public void No_two_elements_share_a_revision_not_even_a_copy_and_its_template()
    {
        var template = new SceneObject("modèle");
        var image = template.Add(new Image());
        var label = template.Add(new Label("texte"));
        var copy = template.Clone();
        var revisions = new[] { image.Revision, label.Revision, copy.Get<Image>()!.Revision, copy.Get<Label>()!.Revision, new Image().Revision };
        Assert.Equal(revisions.Length, revisions.Distinct().Count());
    }

    [Fact]
    public void A_label_counts_its_texts_apart_from_its_other_changes()
    {
        var label = new Label("Bonjour");
        int text = label.Version;
        label.Color = new Enquete.Platform.Color32(1, 2, 3, 255);
        Assert.Equal(text, label.Version);
        label.Text = "Bonsoir";
        Assert.Equal(text + 1, label.Version);
        label.Text = "Bonsoir";
        Assert.Equal(text + 1, label.Version);
    }
}
