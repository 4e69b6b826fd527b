using System.Collections;
using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>Runs routines and delayed calls for code that is not itself a component.</summary>
public class CoroutineManager : Singleton<CoroutineManager>
{
    public Coroutine DoCoroutine(IEnumerator routine) => StartCoroutine(routine);

    public void DelayToDo(float waitTime, Action? ToDo) => StartCoroutine(Delay(waitTime, ToDo));

    public IEnumerator Delay(float waitTime, Action? ToDo)
    {
        yield return new WaitForSeconds(waitTime);
        ToDo?.Invoke();
    }
}
