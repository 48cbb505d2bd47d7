namespace Pelorin.Lab;

/// <summary>A save of a player far into the game: many levels won, coins and stars to spend, fish and a backdrop begun.</summary>
static class LateSave
{
    public static Harness Open(Random chance, HarnessOptions options)
    {
        var level = chance.Next(20, 700);
        var game = Harness.InScene(SceneType.OrvaneMap, () =>
        {
            (UserData.DB_PassLevel, UserData.DB_SelectLevel) = (level, level);
            (UserData.DB_NewStar, UserData.DB_Coin, UserData.DB_FishCoin) = (chance.Next(80), chance.Next(9000), chance.Next(50));
            (StarTasks.Backdrop, StarTasks.Done) = (chance.Next(3), chance.Next(6));
            for (var passed = 1; passed < level; passed++) UserData.DB_LevelStar(passed, isSave: true, chance.Next(1, 4));
            for (var species = chance.Next(FishSpecies.All.Count); species > 0; species--)
                new OwnedFish(chance.Next(FishSpecies.All.Count), 0).addNewFish();
        }, options);
        return game;
    }
}
