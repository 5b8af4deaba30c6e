/*
 * Runs a temporary mover along the points of a path, destroys it and then raises eventEnd. An
 * empty path or a missing prefab skips the movement but still raises the event after 2 s.
 */
using System.Collections;

namespace MonsterChase.Game;

/// <summary>The one path player of the classroom: a mover made for each path runs along it in <see cref="timeMove"/> seconds.</summary>
public sealed class TutFindWay : Behaviour
{
    public GameObject? train;
    public GameObject? trainPrefab;
    public float timeMove = 2f;
    public UIEvent eventEnd = new();
    public Vector3[] wayPoints = [];

    public void StartTut(PosTutData path)
    {
        ArgumentNullException.ThrowIfNull(path);
        wayPoints = path.allPos;
        StartCoroutine(FollowPathRoutine());
    }

    private IEnumerator FollowPathRoutine()
    {
        var n = wayPoints.Length;
        if (n > 0 && trainPrefab != null)
        {
            train = Instantiate(trainPrefab, wayPoints[0], Quaternion.Identity, Transform);
            train.SetActive(true);
            // The mover is created on point 0 and its first step goes there too, so it rests for
            // one step: 4 points in 2 s give 0.5 s each, the first standing still.
            var step = timeMove / n;
            for (var i = 0; i < n; i++)
            {
                train.Transform.TweenMove(wayPoints[i], step);
                yield return new WaitForSeconds(step);
            }
        }
        yield return new WaitForSeconds(2f);
        if (train != null)
            Destroy(train);
        train = null;
        eventEnd.Invoke();
        // This player serves path after path, so listeners are cleared to keep one question's
        // continuation from running at the end of the next path.
        eventEnd.RemoveAllListeners();
    }
}
