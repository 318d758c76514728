namespace Tidelark.Game;

/// <summary>One straight path a plane can fly: start, end, and whether it also moves with the run.</summary>
public record struct PointStartEnd(Vector3 pointStart, Vector3 pointEnd, bool speedFollow);

/// <summary>A plane crossing the sky along one of its paths, then hiding itself at the end.</summary>
public class PlaneFly : MonoBehaviour
{
    public List<PointStartEnd> listPath = new();
    /// <summary>The drone of the plane going over (may be absent), and the depth at which a run-following plane sounds it.</summary>
    public AudioClip? audioComming;
    public float rangeAudioComming = 10f;
    public float speedStandar = 20f;
    public int indexPath;
    public bool startFly, checkPlayAudio, playedAudio;

    public void CallStart()
    {
        if (listPath.Count == 0) return;
        indexPath = Random.Range(0, listPath.Count);
        var path = listPath[indexPath];
        transform.position = path.pointStart;
        transform.LookAt(path.pointEnd);
        checkPlayAudio = audioComming != null;
        playedAudio = false;
        startFly = true;
    }

    public override void Update() => Step(Time.deltaTime);

    public void Step(float dt)
    {
        if (!startFly || listPath.Count == 0) return;
        var path = listPath[indexPath];
        float speed = speedStandar;
        if (path.speedFollow && Modules.statusGame != StatusGame.menu) speed += Modules.speedGameNow * 10f;
        var to = path.pointEnd - transform.position;
        float left = to.Length(), step = speed * dt;
        // The plane heads for its end point and never steps past it, so a long frame cannot make it fly on for good.
        if (left <= 1f || step >= left)
        {
            startFly = false;
            gameObject.SetActive(false);
            return;
        }
        transform.position += to / left * step;
        if (checkPlayAudio && !playedAudio && (path.speedFollow ? transform.position.Z <= rangeAudioComming : transform.position.Z > 0f))
        {
            Modules.PlayAudioClipFree(audioComming, false);
            playedAudio = true;
        }
    }
}
