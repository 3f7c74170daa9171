namespace Vellmarch.Content;

// TODO: models of the weapons and shields.
public static class ItemModels
{
    public static Entity? For(Item.ID id) => null;
}
