using System.Collections;
using ZopTool.Utils;

namespace Hexpop.Game.Framework;

/// <summary>
/// One pool of copies of one template. The pool is typed by the component it hands out: a template that
/// builds no such component is reported and hands out nothing, never an element-less object.
/// </summary>
public class PoolCaCheObj : Component
{
    public enum CacheType { WithComponet = 0, OnlySceneObject = 1 }

    public enum ResFrom { Template = 0, Resources = 1 }

    public int poolMaxCount = 20;
    public string componetName = "";
    public Type componetType = typeof(PoolCaCheElement);
    public ObjectTemplate? poolTemplate;
    public List<PoolCaCheElement> poolComponetList = new();
    public PoolCaCheElement? tempMono;
    public GameObject? tempObj;

    /// <summary>Sets the template, the component class handed out and the idle limit.</summary>
    public PoolCaCheObj Setup<T>(ObjectTemplate template, int maxCount) where T : PoolCaCheElement
    {
        poolTemplate = template;
        componetType = typeof(T);
        componetName = typeof(T).Name;
        poolMaxCount = maxCount;
        return this;
    }

    public virtual T? Get<T>(Transform? parentTran) where T : class
    {
        if (!TakeElement(parentTran)) return null;
        tempObj!.SetActive(true);
        tempMono!.OutPool(this);
        return Typed<T>();
    }

    public virtual T? Get<T>(Vector3 position, Transform? parentTran, bool isLocalPos) where T : class
    {
        if (!TakeElement(parentTran)) return null;
        tempObj!.SetActive(true);
        var p = new Vector2(position.X, position.Y);
        if (isLocalPos) tempObj.transform.localPosition = p;
        else tempObj.transform.position = p;
        tempMono!.OutPool(this);
        return Typed<T>();
    }

    /// <summary>Takes the element back now, or after <paramref name="delaytime"/> seconds of game time.</summary>
    public virtual void Push<T>(T element, float delaytime) where T : PoolCaCheElement
    {
        if (delaytime > 0f)
        {
            if (isActiveAndEnabled) StartRoutine(PushLater(element, delaytime));
            else PushNow(element);
            return;
        }
        PushNow(element);
    }

    public void Count() => ExtensionTool.ELog(poolComponetList.Count);

    public ObjectTemplate? GetPoolTemplate() => poolTemplate;

    public List<PoolCaCheElement> Pool() => poolComponetList;

    private IEnumerator PushLater(PoolCaCheElement element, float delay)
    {
        yield return new WaitSeconds(delay);
        try
        {
            PushNow(element);
        }
        catch (Exception ex)
        {
            runtime.Log.Info($"Pool {name}: delayed return failed: {ex.Message}");
        }
    }

    private void PushNow(PoolCaCheElement element)
    {
        if (element is null || element.IsDestroyed) return;
        var go = element.gameObject;
        if (go.IsDestroyed) return;
        if (poolComponetList.Contains(element))
        {
            go.SetActive(false);
            return;
        }
        element.isInPoo = true;
        try
        {
            element.OnEnterIdle();
        }
        catch (Exception ex)
        {
            runtime.Log.Exception(ex, $"Pool {name}: idle reset of {go.name}");
        }
        if (poolComponetList.Count >= poolMaxCount)
        {
            GameObject.Destroy(go);
            return;
        }
        go.SetActive(false);
        // Idle copies wait under the pool, so a container that goes away cannot take them along.
        go.transform.SetParent(transform, false);
        poolComponetList.Add(element);
    }

    private bool TakeElement(Transform? parentTran)
    {
        tempMono = null;
        tempObj = null;
        while (poolComponetList.Count > 0)
        {
            var first = poolComponetList[0];
            poolComponetList.RemoveAt(0);
            if (first is null || first.IsDestroyed || first.gameObject.IsDestroyed) continue;
            tempMono = first;
            tempObj = first.gameObject;
            // World position stays; its own scale and turn stay too, whatever the new parent's scale.
            var t = tempObj.transform;
            var scale = t.localScale;
            var turn = t.localRotation;
            t.SetParent(parentTran, true);
            t.localScale = scale;
            t.localRotation = turn;
            return true;
        }
        if (poolTemplate is null)
        {
            runtime.Log.Error($"Pool {name} has no template.");
            return false;
        }
        var made = runtime.Templates.Instantiate(poolTemplate, parentTran, false);
        if (made is null) return false;
        var element = made.Components.FirstOrDefault(c => componetType.IsInstanceOfType(c)) as PoolCaCheElement;
        if (element is null)
        {
            runtime.Log.Error($"Pool {name}: template '{poolTemplate.name}' has no {componetName} component; nothing handed out.");
            GameObject.Destroy(made);
            return false;
        }
        tempMono = element;
        tempObj = made;
        return true;
    }

    private T? Typed<T>() where T : class
    {
        if (tempMono is T typed) return typed;
        runtime.Log.Error($"Pool {name}: a {tempMono?.GetType().Name} is not a {typeof(T).Name}.");
        // Not what the caller can use: straight back, so it does not stay out of the pool.
        tempMono?.InPool(0f);
        return null;
    }
}
