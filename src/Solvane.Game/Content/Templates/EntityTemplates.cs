/*
 * Defines how entities, resource spots and gather displays are assembled from scene objects,
 * sprites and components. The methods that return a Template wrap a function that builds a new
 * object whenever it runs, so copies do not share children or components. Showing makes the basic
 * object with one sprite, which the others extend with animations and further parts.
 */
using Solvane.Game.Scenes;

namespace Solvane.Game.Content;

/// <summary>Puts together the scene objects of the things that stand on fields.</summary>
internal static class EntityTemplates
{
    private const string PictureName = "Picture";

    /// <summary>An entity with its components in the order given. One without a picture is shown by its spots alone.</summary>
    public static Template Entity(string name, Sprite? picture, IReadOnlyList<ComponentMaker> components) => new(() =>
    {
        var entity = new SceneObject(name);
        if (picture != null)
        {
            // The picture is added before the components are made, so that a maker can already
            // find it through PictureOf.
            Animations.AddBuilding(entity.AddChild(Showing(PictureName, picture)));
        }

        foreach (var make in components)
        {
            // Each component is attached before the next is made, so the order matters to a maker
            // that looks for an earlier one.
            entity.AddComponent(make(entity));
        }

        // This has to follow the loop, since it looks for components that the loop adds.
        if (entity.GetComponent<GameTimeComponent>() != null || entity.GetComponent<InternalStorage>() != null)
        {
            entity.AddChild(StatusIcon.Create());
        }

        return entity;
    });

    /// <summary>
    /// First throws if the entity was built without a picture, as resource fields are.
    /// </summary>
    public static SceneObject PictureOf(SceneObject entity) => entity.ChildObjects.First(child => child.Name == PictureName);

    public static void AddPlot(SceneObject entity, Sprite plot) => entity.AddChild(Showing("Plot", plot, SortingOrders.Ground));

    /// <summary>
    /// The resource comes as a function because every spot needs an instance of its own.
    /// </summary>
    public static Template Spot(Sprite grown, Func<Resource> resource) => new(() =>
    {
        var spot = Showing("Spot", grown);
        Animations.AddSpot(spot);
        spot.AddComponent(NaturalVariety.For(grown));
        spot.AddComponent(resource());
        return spot;
    });

    public static Template GatherDisplay(Sprite picture, Sprite? bee) => new(() =>
    {
        var display = Showing("GatherDisplay", picture);
        Animations.AddGatherDisplay(display);
        if (bee != null)
        {
            var orbit = display.AddChild(new SceneObject("Bee"));
            // The back bee shares the picture's sorting order and the front bee is one above it.
            orbit.AddComponent(new BeeAnimation
            {
                BackBee = orbit.AddChild(Showing("Back", bee)),
                FrontBee = orbit.AddChild(Showing("Front", bee, SortingOrders.Standing + 1)),
            });
        }

        return display;
    });

    private static SceneObject Showing(string name, Sprite sprite, int order = SortingOrders.Standing)
    {
        var shown = new SceneObject(name);
        shown.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = order });
        return shown;
    }
}
