namespace Sickleclaw.Game.Enemies;

/// <summary>A plant eater: it wanders, or stands at its food, until something hurts it.</summary>
public abstract class Herbivore : Roamer
{
    /// <summary>Its speed once it has been hurt.</summary>
    public float rageSpeed = 0.2f;

    public SceneObject[] foodArray = [];
    public int closestFood;
    public float eatDistance = 2.1f;

    /// <summary>It grazes rather than wanders.</summary>
    public bool eating;

    /// <summary>It has reached its food.</summary>
    public bool isEating;

    /// <summary>It is fleeing, and will not calm down.</summary>
    public bool inRage;

    public void findClosestFood() => closestFood = NearestOther(foodArray, closestFood, inSight: true);

    protected override void SetOut()
    {
        findClosestWaypoint();
        if (eating) findClosestFood();
    }

    protected void Forage()
    {
        isEating = false;
        if (!eating || inRage) Patrol();
        else if (foodArray.Length > 0) Graze(foodArray[closestFood]);
    }

    protected void Flee()
    {
        (inRage, currentSpeed) = (true, rageSpeed);
        if (waypointArray.Length > 0) closestWaypoint = Random.Index(waypointArray.Length);
    }

    void Graze(SceneObject food)
    {
        isEating = Self.DistanceTo(food) <= eatDistance;
        if (isEating) Clips.CrossFade("eat");
        else MoveTowards(food.Position);
    }
}
