/*
 * Creates zombies through spawn, on request or as a wave topped up to a daily limit, and Unleash
 * then gives each its random figures and final place.
 */
namespace Velmora;

public sealed partial class Main
{
    const int MostWaveZombies = 20;

    /// <summary>Adds zombies around a place, unless this game is without them.</summary>
    public void spawnZombies(int num, Vector3 pos)
    {
        for (int i = 0; i < num && !noZombie; i++)
            Unleash(spawn(Kind.Zombie), pos, spread: 2f);
    }

    /// <summary>The hourly wave. More may roam with each day that passes.</summary>
    void SendZombieWave()
    {
        if (noZombie)
            return;
        int roaming = chcc.Count(each => each is { isDead: false } && each.type.IsWaveZombie());
        // The limit is 5 on day 0, 17 on day 4 and 20 from day 5; when more already roam, room is
        // negative and the loop adds nobody.
        int room = Math.Min(3 * day + 5, MostWaveZombies) - roaming;
        for (int i = 0; i < Math.Min(ZombieSpawn, room); i++)
        {
            var zombie = spawn(!IsEarlyIosLaunch && Random.Chance(3001) ? Kind.ZombieGirl : Kind.Zombie);
            Unleash(zombie, (Random.Chance(7001) ? SpawnZ2 : SpawnZ).Position, spread: 1.5f);
        }
    }

    void Unleash(Character zombie, Vector3 place, float spread)
    {
        zombie.hungry = Random.Between(0f, 30f);
        zombie.hp = zombie.hpMax = Random.Between(50f, 100f);
        zombie.money = Random.Between(250, 599);
        PlaceNear(zombie, place, spread);
    }
}
