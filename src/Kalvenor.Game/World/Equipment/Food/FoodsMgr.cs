namespace Kalvenor.Game.World;

/// <summary>The snacks on show, and the hidden ones waiting to be used again.</summary>
public static class FoodsMgr
{
    private static readonly Dictionary<int, Food> foodsDir = [];
    private static readonly Queue<Food> pool = new();
    private static int idGenerator = 1;

    /// <summary>Shows a snack at a point and answers the id by which to hide it.</summary>
    public static int ShowRandomFood(Vector3 pos)
    {
        if ((pool.TryDequeue(out var spare) ? spare : VenueUtil.Spawn("Prefabs/foods", null)?.GetOrAdd<Food>()) is not { } food)
        {
            return 0;
        }

        food.Node.Position = pos;
        food.Show(idGenerator++, (FoodType)GetRandomType());
        foodsDir.Add(food.ID, food);
        return food.ID;
    }

    public static void HideFood(int id)
    {
        if (foodsDir.Remove(id, out var food))
        {
            food.Hide();
            pool.Enqueue(food);
        }
    }

    public static int GetRandomType() => Dice.Range(0, Enum.GetValues<FoodType>().Length);

    /// <summary>Forgets the snacks, which go with the map.</summary>
    public static void Dispose()
    {
        foodsDir.Clear();
        pool.Clear();
    }
}
